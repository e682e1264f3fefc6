namespace Cindermarch.Game.Progression;

/// <summary>A reward that the player takes as it is, or doubled for a video.</summary>
public static class DoublingClaim
{
    /// <param name="take">Strikes the reward from where it was waiting, just before it is paid.</param>
    /// <param name="then">Runs last, and is told whether the video was watched.</param>
    public static void Offer(Reward reward, Action? take, Action<bool> then)
    {
        bool paid = false;
        PopupReceiveReward.Show(
            () => Pay(doubled: false), [reward], isShowBtnOk: false,
            () => AdsManager.instance.ShowVideoInGameX2(() => Pay(doubled: true)));

        void Pay(bool doubled)
        {
            // A slow video may report its reward after the player has settled for the plain one.
            if (paid)
                return;
            paid = true;

            PopupReceiveReward.Dissmiss();
            take?.Invoke();
            DataManager.instance.SetReward(reward.idProduct, doubled ? 2 * reward.number : reward.number);
            if (doubled)
            {
                AnalyticsManager.instance.LogEvent(LogEventState.x2Reward);
                DataManager.instance.SetMissionWatchVideo(1);
            }
            then(doubled);
        }
    }
}
