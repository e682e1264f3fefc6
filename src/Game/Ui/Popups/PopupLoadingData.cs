/*
 * Covers a wait with a spinning hourglass and a Cancel button. Cancel runs the caller's callback
 * through RunOnce and does not call Dissmiss itself, so closing is up to the caller.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Shown while a screen waits for its data.</summary>
public sealed class PopupLoadingData : BasePopup<PopupLoadingData>
{
    Action? cancelCallBack;

    public static void Show(Action? a_cancelCallBack) => Open(popup => popup.cancelCallBack = a_cancelCallBack);

    public void ButtonCancel() => RunOnce(ref cancelCallBack);

    protected override Node Build() => Kit.Dialog("PopupLoadingData/ui_title", Kit.Column(28,
        Message.Plate(
            Kit.Box(180, 190, Kit.Glow(260), Kit.Icon("hourglass", 160).Spinning(120)),
            Message.Text("PopupLoadingData/ui_content")),
        Kit.Button("Cancel", "All/btn_cancel", ButtonCancel, Tone.Danger)));
}
