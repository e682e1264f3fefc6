using Cindermarch.Game.GameData.Saving;

namespace Cindermarch.Game.GameData;

/// <summary>Owns the player's records and the tables, and carries out every change to the records.</summary>
public sealed partial class DataManager : Component
{
    /// <summary>Raised after gems, material or a fragment have been added.</summary>
    public readonly Signal actUpdateInventory = new();

    public SceneState sceneState;
    public ScreenState screenState;

    readonly RecordStore records = new(Preferences);
    readonly BalanceCount goldCount;
    readonly BalanceCount gemCount;

    /// <summary>The time scale that the game last asked for, which a hold keeps back until it is let go.</summary>
    float timeScale = 1;

    /// <summary>What stands the game still. The hold lasts no longer than it runs, however it goes.</summary>
    Component? timeHolder;

    public DataManager()
    {
        goldCount = new BalanceCount(Money.gold, this);
        gemCount = new BalanceCount(Money.gem, this);
    }

    public static DataManager instance => Live<DataManager>.Instance!;

    static IPreferenceStore Preferences => Host.Current.Preferences;

    static AnalyticsManager Analytics => AnalyticsManager.instance;

    /// <summary>Changes scene by way of the loading scene.</summary>
    public void LoadScene(SceneState sceneState, ScreenState screenState)
    {
        this.sceneState = sceneState;
        this.screenState = screenState;
        timeHolder = null;
        ChangeTimeScale(1);
        AudioManager.instance.PlayMusic(MusicState.none);
        Analytics.SetLogEventGold(true);
        Stage.Current.LoadScene(SceneIndex.Loading);
    }

    /// <summary>Reopens whatever the player was sent to the main menu for, once.</summary>
    public void LoadScreenState()
    {
        // The other screens go on with the hero of the battle, which may be one on trial.
        if (screenState is ScreenState.none or ScreenState.upgrade or ScreenState.skill or ScreenState.iapshop)
            idHeroNow = game_Json.idHeroNow;

        bool tutorialLeads = IsTut && screenState is (ScreenState.upgrade or ScreenState.inventory);
        if (screenState != ScreenState.none && !tutorialLeads)
            GameUi.Current.Reopen(screenState);
        screenState = ScreenState.none;
    }

    /// <summary>For whoever has changed records by hand rather than through an operation.</summary>
    public void SaveAll() => records.SaveAll();

    public bool IsTimeHeld => timeHolder is { IsRunning: true };

    public void ChangeTimeScale(float a_value)
    {
        timeScale = a_value;
        Clock.TimeScale = IsTimeHeld ? 0 : a_value;
    }

    /// <summary>Stands the game still, whatever it asks for meanwhile, until the holder lets go or stops running.</summary>
    public void HoldTime(Component holder)
    {
        timeHolder = holder;
        Clock.TimeScale = 0;
    }

    public void LetGoOfTime(Component holder)
    {
        if (timeHolder != holder)
            return;
        timeHolder = null;
        Clock.TimeScale = timeScale;
    }

    protected override void OnCreate()
    {
        if (!Live<DataManager>.KeepFirst(this))
            return;
        LoadData();
        Node.With(new SaveNotices(
            records.RestoredARecord, records.LostARecord, menuComesLate: tutData.curState == TutState.tut_1_gamePlay));
        StartOnlineServices();
    }

    // A holder may go with its scene, or be destroyed, without letting go.
    protected override void OnUpdate()
    {
        if (timeHolder is { IsRunning: false } gone)
            LetGoOfTime(gone);
    }

    protected override void OnQuit()
    {
        // Experience short of a level is not saved as it is gained.
        Save(game_Json);
        PushNotification(PushNotificationState.comback, ComeBackSeconds);
    }

    void Save(object record, params ReadOnlySpan<RedPointType> badges)
    {
        records.Save(record);
        RaiseBadges(badges);
    }

    static bool Refuse(NotifiState reason, bool showToast = true)
    {
        if (showToast)
            NotifiManager.instance.ShowNotifi(reason);
        return false;
    }
}
