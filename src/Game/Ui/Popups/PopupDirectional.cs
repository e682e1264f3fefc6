namespace Cindermarch.Game.Ui.Popups;

/// <summary>A notice with one button, whose label the caller gives.</summary>
public sealed class PopupDirectional : BasePopup<PopupDirectional>
{
    readonly Label txtContent = Message.Text();
    FaceButton objButtonTrialNow = null!;
    Action? goCallBack;

    /// <param name="a_isTut">Has the tutorial's hand point at the button.</param>
    public static void Show(string a_content, string a_strButtonName, Action? a_goCallBack, bool a_isTut = false)
    {
        var shown = Open(popup =>
        {
            popup.txtContent.Text = a_content;
            popup.objButtonTrialNow.Caption.Text = a_strButtonName;
            popup.goCallBack = a_goCallBack;
        });
        if (a_isTut)
            TutManager.instance.ShowTut_NotSave(TutState.tut_15_trialAlchemist, shown.objButtonTrialNow, true);
    }

    public void ButtonGo() => RunOnce(ref goCallBack);

    protected override Node Build() => Kit.Dialog(TermPath.yesno_notification, Kit.Column(28,
        Message.Plate("scroll", txtContent),
        objButtonTrialNow = Kit.Button("Go", null, ButtonGo, width: 380)));

    protected override void OnDissmiss() => goCallBack = null;
}
