namespace Cindermarch.Game.Ui.Popups;

/// <summary>A popup that offers one thing, once, for gold or for a video.</summary>
public abstract class GoldOrVideoPopup<TSelf> : BasePopup<TSelf> where TSelf : GoldOrVideoPopup<TSelf>
{
    FaceButton btnGold = null!;
    Action? playCallBack;
    int price;

    // The offer may have been taken already, so it is tested before any gold is taken.
    public void ButtonGold()
    {
        if (playCallBack is not null && Manager.SubGold(price))
            RunOnce(ref playCallBack);
    }

    public void ButtonWatchVideo()
    {
        if (playCallBack is not null)
            AdsManager.instance.ShowVideoInGame(() => RunOnce(ref playCallBack));
    }

    protected void Offer(int gold, Action take)
    {
        price = gold;
        playCallBack = take;
        btnGold.Caption.Text = gold.ToString();
        btnGold.Interactable = Manager.CheckEnoghGold(gold);
    }

    protected Node WaysToPay() => Kit.Row(40,
        btnGold = Kit.Button("Pay", null, ButtonGold, icon: "ui/products/coin", width: 350, height: 116),
        Kit.VideoButton("Video", "PopupSaveMe/btn_free", ButtonWatchVideo, 350, 116));

    protected override void OnDissmiss() => playCallBack = null;
}
