namespace Cindermarch.Driver;

// Short cuts to the places where tests begin. Each edits a save and launches on it, as a returning player would.
// Edits are joined with +, and run from left to right.
public sealed partial class TestGame
{
    public DataManager Manager => DataManager.instance;

    /// <summary>The game record; after a relaunch, exactly what was saved.</summary>
    public Game_Json Saved => Manager.game_Json;

    /// <summary>The main menu of a player who has finished the tutorial and been shown every guide.</summary>
    /// <param name="prepare">Edits the records before the launch.</param>
    public static TestGame InMainMenu(Action<DataManager>? prepare = null, TestDevice? device = null) =>
        Prepared(prepare, device).EnterMainMenu();

    /// <summary>A story level, in its first step.</summary>
    public static TestGame InBattle(
        int level = 1, int hero = 0, Action<DataManager>? prepare = null,
        GameType type = GameType.game, TestDevice? device = null)
    {
        var game = Prepared(Reached(level, hero) + prepare, device);
        game.Manager.curLevelGame = level;
        game.Manager.gameType = type;
        return game.Enter(SceneIndex.Story);
    }

    public static TestGame InSurvival(int hero = 0, Action<DataManager>? prepare = null, TestDevice? device = null) =>
        Prepared(Reached(Data.levelUnlockSurvival + 1, hero) + prepare, device).Enter(SceneIndex.Survival);

    /// <summary>Passes the levels before one on easy, and equips a hero.</summary>
    public static Action<DataManager> Reached(int level, int hero = 0) => manager =>
    {
        var game = manager.game_Json;
        game.levelGame = level;
        foreach (var info in game.lstLevelInfo.Take(level - 1))
        {
            info.isPassModeEasy = true;
            info.star = LevelInfo.MostStars;
        }
        game.lstHeroInfo[hero].isUnlock = 1;
        game.idHeroNow = hero;
    };

    /// <summary>Raises the equipped hero and its three stats to a level.</summary>
    public static Action<DataManager> Trained(int level) => manager =>
    {
        var hero = manager.CurrentHero;
        while (hero.levelHero < level)
            manager.HeroLevelUp(manager.game_Json.idHeroNow);
        hero.maxExp = Calculator.ReturnExpPlayer(level);
        hero.attack.level = hero.def.level = hero.hp.level = level;
    };

    /// <summary>Marks every hero as offered already, so that no win brings the offer.</summary>
    public static void OfferEveryHero(DataManager manager)
    {
        foreach (var hero in manager.game_Json.lstHeroInfo)
            hero.acceptUnlockHero = true;
    }

    /// <summary>Goes from the launch scene to the main-menu scene without the wait.</summary>
    public TestGame EnterMainMenu() => Enter(SceneIndex.MainMenu).Step();

    /// <summary>The launch scene, on the save that <see cref="InMainMenu"/> would use.</summary>
    public static TestGame Prepared(Action<DataManager>? prepare, TestDevice? device)
    {
        var game = Launch(device);
        SkipTutorial(game.Manager);
        prepare?.Invoke(game.Manager);
        game.Manager.SaveAll();
        return game.Relaunch(killed: true);
    }

    public static void SkipTutorial(DataManager manager)
    {
        var tutorial = manager.tutData;
        var later = manager.tutData_Update_1;
        tutorial.saveState = TutState.outTut;
        tutorial.isShowTut_10 = tutorial.isShowTut_16_NormalMap = tutorial.isShowTut_17_HardMap = true;
        tutorial.isShowTut_18_UpgradeEquipment = true;
        later.isShowTut_19_FirstRewardNormal = later.isShowTut_20_FirstRewardHard = true;
        foreach (var hero in manager.game_Json.lstHeroInfo)
            Array.Fill(hero.isShowTutUnlockedSkill, true);
        manager.userData.isInitUserName = true;
        manager.userData.userName = "Ashwalker";
    }

    TestGame Enter(int scene)
    {
        Manager.idHeroNow = Saved.idHeroNow;
        Stage.LoadScene(scene);
        AdsManager.instance.InitVideo();
        return Step();
    }
}
