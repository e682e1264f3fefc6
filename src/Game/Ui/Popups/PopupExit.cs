namespace Cindermarch.Game.Ui.Popups;

/// <summary>Asks before quitting. It lies above the tutorial's overlay, so the player can always leave.</summary>
public sealed class PopupExit : BasePopup<PopupExit>
{
    readonly Label txtContent = Message.Text();

    // Quitting tries the disk once more, but only a write that went through may be called a save.
    public static void Show() => Open(popup =>
    {
        popup.Node.Layer = UiLayer.ExitPopup;
        popup.txtContent.Term = Host.Current.Preferences.LastWriteFailed
            ? "PopupExit/ui_content_unsaved"
            : "PopupExit/ui_content";

        // A battle stands still behind the question, or the hero would fight on unseen.
        if (Stage.Current.SceneIndex is SceneIndex.Story or SceneIndex.Survival)
            Manager.HoldTime(popup);
    });

    /// <summary>The back key takes the question away again, as "Stay" does.</summary>
    public static void BackAgain() => Dissmiss();

    public void BtnOkClick() => Host.Current.Device.Quit();

    public void BtnCancelClick() => Dissmiss();

    protected override Node Build() => Kit.Dialog("PopupExit/ui_title", Kit.Column(28,
        Message.Plate("exit", txtContent, Tone.Violet),
        Kit.Row(40,
            Kit.Button("Ok", "PopupExit/btn_quit", BtnOkClick, Tone.Danger),
            Kit.Button("Cancel", "PopupExit/btn_stay", BtnCancelClick, Tone.Confirm).AsMain())));

    protected override void OnDissmiss() => Manager.LetGoOfTime(this);
}
