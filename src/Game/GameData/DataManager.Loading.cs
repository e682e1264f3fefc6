/*
 * Fills the properties that the rest of DataManager reads. LoadData reads the tables first, then
 * the smaller saved records, and last the main game record, whose repair needs the tables.
 * Levelling a new hero also touches the mission record, so that must be present by then. Language,
 * prices and hero stats are set up once the data is there.
 */
using Cindermarch.Game.GameData.Saving;
using Cindermarch.Game.GameData.Tables;

namespace Cindermarch.Game.GameData;

// The tables and the saved records, which are loaded once, at start-up.
public sealed partial class DataManager
{
    /// <summary>
    /// The tables and records are null until LoadData has assigned them; null! only quiets the
    /// compiler. Nothing here may be read earlier.
    /// </summary>
    public HeroInfo_Get heroInfo { get; private set; } = null!;
    public EnemyInfo enemyInfo { get; private set; } = null!;
    public Product_Json product_Json { get; private set; } = null!;
    public LevelExp_Json levelExp_Json { get; private set; } = null!;
    public LevelGame_Json levelGame_Json { get; private set; } = null!;
    public LevelGame_Json levelGame_Trial_Json { get; private set; } = null!;
    public LevelGame_Json levelGame_Tut_Json { get; private set; } = null!;
    public Survival_Json survival { get; private set; } = null!;
    public LogicUpgradeHero logicUpgradeHero { get; private set; } = null!;

    /// <summary>
    /// Other methods change these objects in place and then hand them to Save, so a change that is
    /// not followed by a Save stays in memory only.
    /// </summary>
    public Game_Json game_Json { get; private set; } = null!;
    public TutData tutData { get; private set; } = null!;
    public TutData_Update_1 tutData_Update_1 { get; private set; } = null!;
    public UserData userData { get; private set; } = null!;
    public DailyMission missionDaily { get; private set; } = null!;
    public DailyReward_Json dailyReward { get; private set; } = null!;
    public Spin_Save spin_Save { get; private set; } = null!;
    public NextDay nextDay { get; private set; } = null!;
    public SurvivalInfo survivalInfo { get; private set; } = null!;
    public FreeEveryDay freeEveryDay { get; private set; } = null!;
    public VIP vip { get; private set; } = null!;
    public BuffStamina buffStamina { get; private set; } = null!;
    public MaterialCollect materialCollect { get; private set; } = null!;
    public X2PackAfterBuy x2PackAfterBuy { get; private set; } = null!;
    public PacksBuyOneTimes packsBuyOneTimes { get; private set; } = null!;
    public RateApp rateApp { get; private set; } = null!;
    public Language language { get; private set; } = null!;
    public Audio audio_Json { get; private set; } = null!;

    /// <summary>
    /// A missing entry (null) and a stored 0 both mean not bought. The preference is read on each
    /// call, so the 1 written by SetBuyAdsSuccess counts at once.
    /// </summary>
    public bool isRemoveAds => Preferences.GetInt(Keys.key_removeAds) is not (0 or null);

    /// <summary>
    /// Counts the main table only, not the trial or tutorial levels. It needs levelGame_Json, so it
    /// cannot be used before that table is loaded.
    /// </summary>
    public int maxLevelGame => levelGame_Json.lstLevelGame.Count;

    /// <summary>
    /// The order matters. GetDataGame needs the hero and level tables for its repair, and
    /// missionDaily from LoadRecords, because SetExp can reach SetMissionLevelHero. SetLanguage
    /// needs the language record.
    /// </summary>
    void LoadData()
    {
        GetUpdateData();
        LoadTables(new CSVReader(Assets.Current.ReadText));
        LoadRecords();
        GetDataGame();
        ChangeCurTutState();
        SetLanguage();
        GetTempPriceUpgradeHero();
        GetTempHeroStats();
        RaiseBadges(RedPointType.material);
    }

    /// <summary>
    /// A hero at level 0 is given exactly its maxExp. If that is 100 and curExp is 0, the bar
    /// fills, GainLevel makes it level 1 with one skill point, and curExp returns to 0. SetExp then
    /// saves. Later starts skip the hero, as its level is no longer 0.
    /// </summary>
    void GetDataGame()
    {
        var repair = new GameRepair(heroInfo.lstHero, levelExp_Json.lstLevelUpgrade, maxLevelGame);
        game_Json = records.Load<Game_Json>(Keys.key_game, repair.Apply);

        // A new hero earns its first level like any other, and with it its first skill point.
        foreach (var hero in heroInfo.lstHero.Where(hero => game_Json.lstHeroInfo[hero.id].levelHero == 0))
            SetExp(game_Json.lstHeroInfo[hero.id].maxExp, hero.id);
    }

    /// <summary>
    /// Later tables take counts from earlier ones: heroes need the number of products, the level
    /// and survival tables the number of enemies, and the upgrade logic the number of main levels.
    /// Moving a call above its source would meet a null table.
    /// </summary>
    void LoadTables(CSVReader reader)
    {
        product_Json = reader.GetProductData();
        heroInfo = reader.GetHeroData(product_Json.lstProduct.Count);
        enemyInfo = reader.GetEnemyData();
        levelExp_Json = reader.GetLevelExpData();

        int enemies = enemyInfo.lstEnemy.Count;
        levelGame_Json = reader.GetLevelGameData("levels", enemies);
        levelGame_Trial_Json = reader.GetLevelGameData("levels-trial", enemies);
        levelGame_Tut_Json = reader.GetLevelGameData("levels-tutorial", enemies);
        survival = reader.GetSurvival(enemies);
        logicUpgradeHero = reader.GetLogicUpgradeHero(maxLevelGame);
    }

    /// <summary>
    /// Each record must keep its key, even where the name does not match, as with vip under
    /// key_buff; under another key the player's saved data would not be found. Repair.Apply is
    /// passed only for some of the records.
    /// </summary>
    void LoadRecords()
    {
        tutData = records.Load<TutData>(Keys.key_TutData, Repair.Apply);
        tutData_Update_1 = records.Load<TutData_Update_1>(Keys.key_TutData_Update_1);
        userData = records.Load<UserData>(Keys.key_FirstTimeInitUserName);
        missionDaily = records.Load<DailyMission>(Keys.key_missionDaily, Repair.Apply);
        dailyReward = records.Load<DailyReward_Json>(Keys.key_dailyreward, Repair.Apply);
        spin_Save = records.Load<Spin_Save>(Keys.key_spin_save);
        nextDay = records.Load<NextDay>(Keys.key_nextDay);
        survivalInfo = records.Load<SurvivalInfo>(Keys.key_survivalInfo, Repair.Apply);
        freeEveryDay = records.Load<FreeEveryDay>(Keys.key_freeEveryDay, Repair.Apply);
        vip = records.Load<VIP>(Keys.key_buff, Repair.Apply);
        buffStamina = records.Load<BuffStamina>(Keys.key_buffStamina);
        materialCollect = records.Load<MaterialCollect>(Keys.key_materialCollect, Repair.Apply);
        x2PackAfterBuy = records.Load<X2PackAfterBuy>(Keys.key_x2Pack, Repair.Apply);
        packsBuyOneTimes = records.Load<PacksBuyOneTimes>(Keys.key_packBuyOneTimes);
        rateApp = records.Load<RateApp>(Keys.key_rateApp);
        // DeviceLanguage is passed as a method, not a value, to supply the language on a first
        // run.
        language = records.Load(Keys.key_language, Repair.Apply, firstRun: DeviceLanguage);
        audio_Json = records.Load<Audio>(Keys.key_audio, Repair.Apply);

        // Read where it is needed; a bought one that does not read must not be lost meanwhile.
        records.LoadInt(Keys.key_removeAds);
    }
}
