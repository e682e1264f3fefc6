namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

/// <summary>Offers a survival run for gold or for a video. The caller's callback closes it.</summary>
public sealed class PopupPlaySurvival : GoldOrVideoPopup<PopupPlaySurvival>
{
    public static void Show(int a_priceGold, Action a_playCallBack) =>
        Open(popup => popup.Offer(a_priceGold, a_playCallBack));

    protected override Node Build() => Kit.Dialog("Main/btn_survival", Kit.Column(28,
        Message.Plate("skull", Message.Text("PopupPlaySurvival/ui_des"), Tone.Violet),
        WaysToPay()), onClose: Dissmiss);
}
