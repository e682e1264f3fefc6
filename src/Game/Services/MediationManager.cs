/*
 * Passes requests for videos, interstitials and the offer wall to the mediation network, and
 * brings its events back into the game. When the network has no ad ready, the request moves on to
 * AdsManager's third choice. A reward returns by event: the callback waits in AdsManager, and the
 * network's Rewarded event leads to AdsManager.GrantReward. Offer wall credits become gems in
 * DataManager.
 */
using System.Globalization;

namespace Cindermarch.Game.Services;

/// <summary>The bridge to the mediation network: second choice for videos and interstitials, and the offer wall.</summary>
public sealed class MediationManager : Component
{
    readonly IMediationNetwork network = Host.Current.MediationAds;

    public static MediationManager instance => Live<MediationManager>.Instance!;

    public void ShowOfferWall() => network.ShowOfferWall();

    public void SetPaused(bool isPaused) => network.SetPaused(isPaused);

    internal void ShowRewardedVideo(Action callback)
    {
        if (!network.IsRewardedVideoAvailable)
        {
            // The callback travels along and is not stored here, since this network will show
            // nothing.
            AdsManager.instance.ShowThirdVideo(callback);
            return;
        }

        AnalyticsManager.instance.LogCheckAds("ShowVideo_Mediation");
        // Stored before the video is shown, so that it is in place when the Rewarded event
        // arrives.
        AdsManager.instance.callbackVideoInGame = callback;
        network.ShowRewardedVideo("DefaultRewardedVideo");
    }

    internal void ShowInterstitial()
    {
        if (!network.IsInterstitialReady)
        {
            AdsManager.instance.ShowThirdInterstitial();
            return;
        }

        AnalyticsManager.instance.LogCheckAds("ShowPopup_Mediation");
        network.ShowInterstitial("DefaultInterstitial");
    }

    protected override void OnCreate()
    {
        Live<MediationManager>.Instance = this;
        Node.Persistent = true;
    }

    protected override void OnEnable()
    {
        network.Rewarded += GrantReward;
        // Closing one interstitial loads the next; OnStart loads the first.
        network.InterstitialClosed += network.LoadInterstitial;
        network.OfferWallCredited += Credit;
    }

    protected override void OnStart()
    {
        network.Init(Host.Current.Settings.MediationKey, ["rewardedvideo", "interstitial", "offerwall"]);
        network.LoadInterstitial();
    }

    protected override void OnDisable()
    {
        // Removes the same handlers that OnEnable added, so disabling and enabling again does not
        // grant a reward twice.
        network.Rewarded -= GrantReward;
        network.InterstitialClosed -= network.LoadInterstitial;
        network.OfferWallCredited -= Credit;
    }

    static void GrantReward() => AdsManager.instance.GrantReward();

    /// <summary>
    /// A report with "credits" of "25" adds 25 gems. A missing, empty, signed or spaced value, or
    /// one above the int range, fails to parse and adds nothing.
    /// </summary>
    static void Credit(IReadOnlyDictionary<string, string> report)
    {
        // Digits only: the report comes from outside, and a sign would take gems away.
        if (int.TryParse(report.GetValueOrDefault("credits"), NumberStyles.None, CultureInfo.InvariantCulture, out int gems))
            DataManager.instance.AddGem(gems);
    }
}
