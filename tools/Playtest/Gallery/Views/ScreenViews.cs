/*
 * Names each picture of the map, smithy, hero hall and ranking, and pairs it with a delegate that
 * returns a game already brought to that view. Most delegates hand a setup action to
 * TestGame.InMainMenu, go on by taps and end in a wait. The trial guide and the ranking call the
 * game's managers directly instead.
 */
namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The map, the smithy, the hall and the ranking.</summary>
sealed class ScreenViews : IViewSet
{
    const float Settled = 2.5f;

    public IEnumerable<View> Views =>
    [
        new("UISelectLevel", () => TestGame.InMainMenu(TestGame.Reached(4) + SomeModesPassed).Tap("Fight").Wait(Settled)),
        new("UISelectLevel-last", () => TestGame.InMainMenu(TestGame.Reached(60)).Tap("Fight").Wait(Settled)),
        new("UIInventory", () => Smithy(hero: 0)),
        new("UIInventory-forging", () => Smithy(hero: 1).Tap("Gloves").Tap("UIInventory/Upgrade").Wait(1.3f)),
        new("UIInventory-max", () => Smithy(hero: 2).Tap("Armor").Wait(0.5f)),
        new("UIShopHero", () => TestGame.InMainMenu().Tap("Heroes").Wait(Settled)),
        new("UIShopHero-offered", () => TestGame.InMainMenu(manager => manager.SetAcceptUnlockHero(1))
            .Tap("Heroes").Tap("Alchemist").Tap("Skill4").Wait(Settled)),
        new("UIShopHero-trial-guide", () => TrialGuide(1)),
        new("UIShopHero-trial-guide-2", () => TrialGuide(2)),
        new("UIShopHero-locked", () => TestGame.InMainMenu().Tap("Heroes").Tap("Vorudazo").Tap("Skill6").Wait(Settled)),
        new("UIRanking", Ranking),
    ];

    static void SomeModesPassed(DataManager manager)
    {
        var levels = manager.game_Json.lstLevelInfo;
        // The list counts from 0, so level 1 becomes passed on normal and hard, and level 2 on
        // normal.
        levels[0].isPassModeNormal = levels[0].isPassModeHard = levels[1].isPassModeNormal = true;
        (levels[1].star, levels[2].star) = (2, 1);
    }

    // As a win's offer of a new hero leads into the hall.
    static TestGame TrialGuide(int hero)
    {
        var game = TestGame.InMainMenu(manager => manager.SetAcceptUnlockHero(hero));
        TutManager.instance.ShowTut_NotSave(TutState.tut_15_trialAlchemist, null, false);
        game.Manager.idHeroNow = hero;
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.heroShopNotBuyHero);
        // The screen alone is not enough: the guide must also have found its target before the
        // last second is counted.
        return game.WaitUntil(() => game.Shows<UIShopHero>() && TutManager.instance.Target is not null).Wait(1);
    }

    /// <summary>
    /// Added delegates run in order, so CurrentHero is read after Reached has run, and the levels
    /// set here replace any that it gave. The gloves keep theirs.
    /// </summary>
    static TestGame Smithy(int hero) => TestGame.InMainMenu(TestGame.Reached(10, hero) + (manager =>
    {
        var (game, worn) = (manager.game_Json, manager.CurrentHero.equipments);
        game.gold = 24_850;
        game.gem = 36;
        game.items.material.number = 12;
        (game.items.weaponFragment.number, game.items.glovesFragment.number) = (52, 14);
        worn.weapon.level = 3;
        worn.armor.level = 10;
        worn.shoes.level = 1;
    })).Tap("Inventory").Wait(Settled);

    static TestGame Ranking()
    {
        var game = TestGame.InMainMenu();
        string[] names = ["Ashwalker", "Emberheart", "Stormbrand", "Nightspark", "Ser Pellam", "Tinder", "Marrow", "Quill"];
        // Both numbers fall evenly down the list, from 72 and 60 for the first name to 30 and 25
        // for the eighth.
        LeaderboardManager.instance.lstUserRank.AddRange(
            names.Select((name, i) => new UserRank_Struct(name, name, 72 - 6 * i, 60 - 5 * i, null)));
        ScreenManager.instance.ShowScreen(Config.UI_RANKING);
        game.The<UIRanking>().Loaded(true);
        return game.Wait(Settled);
    }
}
