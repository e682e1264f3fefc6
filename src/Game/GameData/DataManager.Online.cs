/*
 * Ties the game to its online services and the store. GetUpdateData settles the version at load
 * time; StartOnlineServices checks that the remote configuration is available and fetches it, and
 * FetchComplete uses the answer to set up ads and, if the build is too old, to demand an update.
 * Reminders and the rating request work apart from that chain.
 */
using System.Diagnostics;

namespace Cindermarch.Game.GameData;

// Versions, the remote configuration, reminders and the store page.
public sealed partial class DataManager
{
    public const int curVersion = 1;

    const string storePagePrefix = "market://details?id=";
    const string PackageName = "com.cindermarch.game";
    /// <summary>
    /// 2 × 86,400 = 172,800 seconds.
    /// </summary>
    const int ComeBackSeconds = 2 * (int)TimeSpan.SecondsPerDay;
    const int FirstLevelToAskRating = 9;
    /// <summary>
    /// Counted from level 1, so CheckShowRateApp accepts 11, 16, 21 and so on. Levels 9 and 10 pass
    /// the minimum, but 8 and 9 do not divide by 5.
    /// </summary>
    const int LevelsBetweenRatingRequests = 5;

    public static readonly string versionShowInGame = typeof(DataManager).Assembly.GetName().Version!.ToString(3);

    /// <summary>The highest build that has run on this device.</summary>
    public int oldVersion { get; private set; }

    /// <summary>1 when the start-up interstitial may be shown; 0 until the online services have started.</summary>
    public int ShowOpenAds { get; private set; }

    /// <summary>Schedules a reminder in place of any pending one of its kind.</summary>
    public void PushNotification(PushNotificationState a_pushNotificationState, int a_second)
    {
        string title = Localisation.Get("Reminder/ui_title");
        string message = Localisation.Get(a_pushNotificationState switch
        {
            PushNotificationState.freeSpin => "Reminder/ui_freespin",
            PushNotificationState.collectMaterial => "Reminder/ui_material",
            _ => "Reminder/ui_comeback",
        });
        // The enum's number is the notification id, so each kind has one slot. FetchComplete
        // cancels the come-back reminder through the same cast.
        int id = (int)a_pushNotificationState;
        Host.Current.Notifications.Cancel(id);
        Host.Current.Notifications.Schedule(id, TimeSpan.FromSeconds(a_second), title, message);
    }

    /// <summary>Whether to ask for a rating now that a win has moved the current level on.</summary>
    public bool CheckShowRateApp() =>
        !rateApp.isRate && !IsTut && gameType == GameType.game
        && curLevelGame >= Math.Max(FirstLevelToAskRating, game_Json.levelGame)
        && (curLevelGame - 1) % LevelsBetweenRatingRequests == 0;

    public void RateApp()
    {
        // Records that the player went to the store page, not that a rating was given;
        // CheckShowRateApp stops asking from here on.
        rateApp.isRate = true;
        Save(rateApp, RedPointType.rating);
        OpenStorePage();
    }

    void GetUpdateData()
    {
        // The stored number never goes down: 0 becomes 1, while 3 stays 3 under build 1.
        oldVersion = Math.Max(records.LoadInt(Keys.key_updateVersion), curVersion);
        Preferences.SetInt(Keys.key_updateVersion, oldVersion);
    }

    void StartOnlineServices() => Host.Current.RemoteConfig.CheckDependencies(dependencyStatus =>
    {
        if (dependencyStatus != IRemoteConfig.Available)
            return;
        Host.Current.Analytics.EnableCollection();
        // Set before the fetch, because FetchComplete uses it as the fallback and a failed fetch
        // leaves it at 1.
        ShowOpenAds = 1;
        FetchDataAsync();
    });

    void FetchDataAsync()
    {
        Debug.WriteLine("Fetching data...");
        Host.Current.RemoteConfig.Fetch(FetchComplete);
    }

    void FetchComplete(FetchResult result)
    {
        if (result.Status == FetchStatus.Pending)
            return;
        if (result.Status == FetchStatus.Failure)
        {
            // Ads still start after a failed fetch, only without ids from the remote
            // configuration.
            AdsManager.instance.InitAds();
            return;
        }

        // The ids must be in place before InitAds below.
        AdsManager.instance.adsSetting.InitId(AdsConfig.Parse(result.GetText("ads_config")));
        ShowOpenAds = result.GetNumber("ShowOpenAds", ShowOpenAds);
        Host.Current.Notifications.Cancel((int)PushNotificationState.comback);
        AdsManager.instance.InitAds();
        // The fallback is oldVersion itself, so a missing number compares as equal and demands
        // nothing.
        if (oldVersion < result.GetNumber("version", oldVersion))
            DemandUpdate();
    }

    static void DemandUpdate() => GameUi.Current.Direct(
        Localisation.Get(TermPath.dir_btn_updateContent), Localisation.Get(TermPath.dir_btn_update), go: () =>
        {
            // The page is opened first, since Quit ends the game.
            OpenStorePage();
            Host.Current.Device.Quit();
        });

    static void OpenStorePage() => Host.Current.Browser.Open(storePagePrefix + PackageName);
}
