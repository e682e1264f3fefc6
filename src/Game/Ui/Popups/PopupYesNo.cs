namespace Cindermarch.Game.Ui.Popups;

/// <summary>A question with Yes and No. The caller's callbacks close it.</summary>
public sealed class PopupYesNo : QuestionPopup<PopupYesNo>
{
    readonly Image emblem = new();

    /// <param name="subject">A picture of what the question is about.</param>
    public static void Show(
        string a_titles, string a_content, Action? a_yesCallBack, Action? a_noCallBack, Picture? subject = null) =>
        Open(popup =>
        {
            popup.emblem.Picture = subject ?? Kit.IconArt("help");
            popup.Ask(a_titles, a_content, a_yesCallBack, a_noCallBack);
        });

    public override void Init()
    {
        base.Init();
        TutManager.instance.PointDuring(objButtonYes, TutState.tut_11_sweep);
    }

    protected override Node BuildQuestion(Label text) => Message.Plate(Message.Emblem(emblem), text);
}
