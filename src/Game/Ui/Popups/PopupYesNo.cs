namespace Cindermarch.Game.Ui.Popups;

/// <summary>A question with Yes and No. The caller's callbacks close it.</summary>
public sealed class PopupYesNo : QuestionPopup<PopupYesNo>
{
    public static void Show(string a_titles, string a_content, Action? a_yesCallBack, Action? a_noCallBack) =>
        Open(popup => popup.Ask(a_titles, a_content, a_yesCallBack, a_noCallBack));

    public override void Init()
    {
        base.Init();
        TutManager.instance.PointDuring(objButtonYes, TutState.tut_11_sweep);
    }
}
