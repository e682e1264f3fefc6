namespace Cindermarch.Game.Ui.Popups;

/// <summary>A notice with one button, whose label the caller gives.</summary>
public sealed class PopupDirectional : BasePopup<PopupDirectional>
{
    readonly Label txtContent = Message.Text();
    readonly Image emblem = new();
    Node message = null!;
    FaceButton objButtonTrialNow = null!;
    Action? goCallBack;

    /// <param name="a_isTut">Has the tutorial's hand point at the button.</param>
    /// <param name="subject">A picture of what the notice is about.</param>
    public static void Show(
        string a_content, string a_strButtonName, Action? a_goCallBack, bool a_isTut = false, Picture? subject = null)
    {
        var shown = Open(popup =>
        {
            popup.txtContent.Text = a_content;
            popup.objButtonTrialNow.Caption.Text = a_strButtonName;
            popup.emblem.Picture = subject ?? Kit.IconArt("scroll");
            // That step of the tutorial has no words of its own, so these stay above its shade.
            popup.message.Layer = a_isTut ? UiLayer.TutorialTarget : null;
            popup.goCallBack = a_goCallBack;
        });
        if (a_isTut)
            TutManager.instance.ShowTut_NotSave(TutState.tut_15_trialAlchemist, shown.objButtonTrialNow, true);
    }

    public void ButtonGo() => RunOnce(ref goCallBack);

    protected override Node Build() => Kit.Dialog(TermPath.yesno_notification, Kit.Column(28,
        message = Message.Plate(Message.Emblem(emblem), txtContent),
        objButtonTrialNow = Kit.Button("Go", null, ButtonGo, width: 380).AsMain()));

    protected override void OnDissmiss() => goCallBack = null;
}
