/*
 * Picks a loaded ad for each request and passes on the reward once it is earned. Videos try their
 * own primary placement, then the other rewarded one, then MediationManager; interstitials try one
 * placement and then the fallback they were given, which for the exit ad is none. The pending
 * reward sits in callbackVideoInGame, where a later request replaces it. Back presses are handled
 * here as well: the first shows the exit ad and opens the exit popup.
 */
namespace Cindermarch.Game.Services;

/// <summary>The one way to ask for advertising. A request falls back from the primary network to two others.</summary>
public sealed class AdsManager : Component
{
    /// <summary>
    /// The placements hold this same object and read their unit lists from it at each load, so ids
    /// changed by InitId count from the next load on.
    /// </summary>
    public readonly AdsSetting adsSetting = new();

    /// <summary>What the next reported reward runs, whichever network reports it.</summary>
    internal Action? callbackVideoInGame;

    readonly AdPlacement interstitial, interstitialOpen, interstitialExit, rewardedAdInGame, rewardedAdx2;

    public AdsManager()
    {
        var network = Host.Current.PrimaryAds;
        interstitial = new(network, adsSetting, units => units.popups);
        interstitialOpen = new(network, adsSetting, units => units.openPopups);
        interstitialExit = new(network, adsSetting, units => units.exitPopups);
        rewardedAdInGame = new(network, adsSetting, units => units.videos) { OnReward = GrantReward };
        rewardedAdx2 = new(network, adsSetting, units => units.x2Videos) { OnReward = GrantReward };
    }

    public static AdsManager instance => Live<AdsManager>.Instance!;

    public bool isFocus { get; set; } = true;

    /// <summary>The exit popup is open. The UI is asked each time, so the back key works however it went.</summary>
    public bool isQuit => GameUi.Current.IsExitOpen;

    static AnalyticsManager Analytics => AnalyticsManager.instance;

    static IThirdAdNetwork ThirdNetwork => Host.Current.ThirdAds;

    static bool AdsRemoved => DataManager.instance.isRemoveAds;

    public void InitAds()
    {
        Host.Current.PrimaryAds.Init();
        interstitialOpen.Load();
        interstitialExit.Load();
    }

    public void InitVideo()
    {
        rewardedAdInGame.Load();
        rewardedAdx2.Load();
    }

    public void LoadIntertitial() => interstitial.Load();

    public bool CheckVideoRewardAvailable(int unitId) => rewardedAdx2.IsLoaded;

    public int ReturnUnitID(AdsUnitState unit) => (int)unit;

    public void ShowVideoInGame(Action callback) => ShowVideo("VideoInGame", rewardedAdInGame, rewardedAdx2, callback);

    public void ShowVideoInGameX2(Action callback) => ShowVideo("VideoX2", rewardedAdx2, rewardedAdInGame, callback);

    public void ShowPopup() => ShowInterstitial("Popup", interstitial, MediationManager.instance.ShowInterstitial);

    public void ShowOpenAds()
    {
        if (DataManager.instance.ShowOpenAds == 1)
            ShowInterstitial("PopupOpen", interstitialOpen, ShowThirdInterstitial);
    }

    public void ShowPopupExit() => ShowInterstitial("PopupExit", interstitialExit, fallBack: null);

    /// <summary>
    /// Clearing the callback makes it pay once: a second report without a new request does nothing.
    /// </summary>
    internal void GrantReward()
    {
        callbackVideoInGame?.Invoke();
        callbackVideoInGame = null;
    }

    internal void ShowThirdVideo(Action callback)
    {
        if (!ThirdNetwork.IsReady(IThirdAdNetwork.RewardedPlacement))
            return;
        // Stored before Show, so that it is in place whenever the result arrives.
        callbackVideoInGame = callback;
        ThirdNetwork.Show(IThirdAdNetwork.RewardedPlacement, result =>
        {
            if (result == AdResult.Finished)
                GrantReward();
        });
        Analytics.LogCheckAds("ShowVideo_Third");
    }

    internal void ShowThirdInterstitial()
    {
        if (!ThirdNetwork.IsReady(IThirdAdNetwork.InterstitialPlacement))
            return;
        Analytics.LogCheckAds("ShowPopup_Third");
        ThirdNetwork.Show(IThirdAdNetwork.InterstitialPlacement);
    }

    protected override void OnCreate() => Live<AdsManager>.KeepFirst(this);

    protected override void OnUpdate()
    {
        if (!Stage.Current.Input.BackPressed)
            return;
        // With the exit popup open, a back press goes to that popup and shows no further ad.
        if (isQuit)
        {
            GameUi.Current.BackOverExit();
            return;
        }
        ShowPopupExit();
        GameUi.Current.OpenExit();
    }

    void ShowVideo(string name, AdPlacement first, AdPlacement backup, Action callback)
    {
        Analytics.LogCheckAds($"Call{name}_New");
        if (first.IsLoaded)
        {
            ShowPrimary(first, $"Show{name}_New", callback);
            return;
        }

        // Starts a load for a later request, since this one is served from elsewhere. If the x2
        // placement is empty, it begins loading while the in-game one is shown and logged as
        // ShowVideoX2_Backup.
        first.Load();
        if (backup.IsLoaded)
            ShowPrimary(backup, $"Show{name}_Backup", callback);
        else
            MediationManager.instance.ShowRewardedVideo(callback);
    }

    void ShowInterstitial(string name, AdPlacement placement, Action? fallBack)
    {
        // Removing ads stops interstitials before they are even logged; rewarded videos do not
        // pass through this check.
        if (AdsRemoved)
            return;
        Analytics.LogCheckAds($"Call{name}");
        if (placement.IsLoaded)
            ShowPrimary(placement, $"Show{name}");
        else
            fallBack?.Invoke();
    }

    void ShowPrimary(AdPlacement placement, string funnelEvent, Action? callback = null)
    {
        // Without focus the request ends here: nothing is logged, no fallback is tried and a
        // pending callback stays as it was.
        if (!isFocus)
            return;
        Analytics.LogCheckAds(funnelEvent);
        // Interstitials pass no callback and so leave a waiting reward alone.
        if (callback is not null)
            callbackVideoInGame = callback;
        placement.Show();
    }
}
