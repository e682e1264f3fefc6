using Cindermarch.Game.Battle.Pickups;
using Cindermarch.Game.Ui.HouseAds;

namespace Cindermarch.Tests.Game.Ui;

/// <summary>A click or a key answers only what the player has had the time to see.</summary>
public sealed class AnsweringTests
{
    const float Settle = BasePopup.duration + 0.05f;

    /// <summary>Where a double click lands, and what its second click must not have done.</summary>
    static readonly Dictionary<string, (Func<TestGame> Start, string Clicked, Func<TestGame, bool> Harmed)> DoubleClicks =
        new()
        {
            ["the language over a paused battle"] = (PausedSettings, "PopupSetting/Language", game =>
                game.Manager.language.curLanguage != LanguageState.English || game.Stage.SceneIndex != SceneIndex.Story),
            ["the language in the camp"] = (() => TestGame.InMainMenu().Tap("Settings").Wait(Settle),
                "PopupSetting/Language", game => game.Manager.language.curLanguage != LanguageState.English),
            ["Stay over the pause"] = (() => Paused().Back().Wait(Settle), "PopupExit/Cancel",
                game => game.Stage.SceneIndex != SceneIndex.Story),
            ["No ads"] = (() => TestGame.InMainMenu(), "RemoveAds", game => game.Device.Ads.Shown.Contains("offerwall")),
            ["Go on the sweep's help"] = (
                () => TestGame.InMainMenu(TestGame.Reached(3)).Tap("Fight").Tap("Level3").Tap("Help").Wait(Settle),
                "PopupDirectional/Go", game => game.Device.Ads.Shown.Count > 0),
            ["Close on the missions"] = (() => TestGame.InMainMenu().Tap("Missions").Wait(Settle),
                "PopupDailyMission/Close", game => game.Shows<PopupStarterPack>()),
        };

    /// <summary>A dialog with its main button, and whether the key took it.</summary>
    static readonly Dictionary<string, (Func<TestGame> Start, Func<TestGame, bool> Pressed)> Dialogs = new()
    {
        ["the speed question in a fight"] = (SpeedOffered, game => game.Device.Ads.Shown.Count > 0),
        ["the victory"] = (() => Ended(() => PopupWin.Show(0, 0, 1, []), "Next"), Left(ScreenState.nextLevelOrReplayGame)),
        ["the defeat"] = (() => Ended(() => PopupLose.Show(0, 0, []), "Replay"), Left(ScreenState.nextLevelOrReplayGame)),
        ["the pre-battle popup"] = (() => TestGame.InMainMenu().Tap("Fight").Tap("Level1").Wait(Settle),
            game => game.Stage.SceneIndex != SceneIndex.MainMenu),
        ["the lucky spin"] = (() => TestGame.InMainMenu().Tap("Spin").Wait(Settle), game => !game.Manager.spin_Save.isFree),
        ["the video card"] = (VideoWatched, game => !game.Shows<HouseCard>()),
    };

    [Theory]
    [InlineData("the language over a paused battle", 0.3f)]
    [InlineData("the language in the camp", 0.3f)]
    [InlineData("Stay over the pause", 0.25f)]
    [InlineData("Stay over the pause", 0.5f)]
    [InlineData("Stay over the pause", 0.75f)]
    [InlineData("No ads", 0.3f)]
    [InlineData("Go on the sweep's help", 0.3f)]
    [InlineData("Close on the missions", 0.3f)]
    public void The_second_click_of_a_double_click_reaches_nothing_that_the_first_has_brought_up(string where, float gap)
    {
        var (start, clicked, harmed) = DoubleClicks[where];
        using var game = start();
        var point = game.FindAll(clicked).Single().ScreenArea.Center;
        game.Aim(point).TapAt(point).Wait(gap - Clock.RealDelta).TapAt(point).Wait(1);

        Assert.False(harmed(game));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, true)]
    public void Enter_pressed_twice_at_once_on_a_sweeps_OK_does_not_press_the_Fight_that_it_uncovers(float gap, bool fights)
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(5) + (manager => manager.game_Json.ticket = 10));
        game.Tap("Fight").Tap("Level3").Tap("SweepX1").Tap("Yes", times: 2).WaitUntil(() => game.CanTap("PopupSweep/Ok"))
            .Wait(Settle).Press(Key.Enter).Wait(gap - Clock.RealDelta).Press(Key.Enter).Wait(1);

        Assert.False(game.Shows<PopupSweep>());
        Assert.Equal(fights, game.Stage.SceneIndex != SceneIndex.MainMenu);
    }

    [Fact]
    public void A_language_chosen_on_purpose_over_a_paused_battle_leaves_the_battle()
    {
        using var game = PausedSettings();
        game.Tap("PopupSetting/Language").Tap("Mexico").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Loading);

        Assert.Equal((LanguageState.Mexico, "es"), (game.Manager.language.curLanguage, Localisation.Language));
    }

    [Theory]
    [InlineData("the speed question in a fight", Key.Space, false)]
    [InlineData("the speed question in a fight", Key.Enter, true)]
    [InlineData("the victory", Key.Space, true)]
    [InlineData("the victory", Key.Enter, true)]
    [InlineData("the defeat", Key.Enter, true)]
    [InlineData("the pre-battle popup", Key.Space, true)]
    [InlineData("the pre-battle popup", Key.Enter, true)]
    [InlineData("the lucky spin", Key.Space, true)]
    [InlineData("the lucky spin", Key.Enter, true)]
    [InlineData("the video card", Key.Space, true)]
    [InlineData("the video card", Key.Enter, true)]
    public void Enter_presses_a_dialogs_main_button_and_so_does_Space_but_on_a_battles_question(
        string dialog, Key key, bool pressed)
    {
        var (start, taken) = Dialogs[dialog];
        using var game = start();
        game.Press(key).Wait(1);

        Assert.Equal(pressed, taken(game));
    }

    static TestGame Paused() => TestGame.InBattle().WaitForHero().Press(Key.Tab).Wait(Settle);

    static TestGame PausedSettings() => Paused().Tap("PopupPause/Settings").Wait(Settle);

    static TestGame SpeedOffered()
    {
        var game = TestGame.InBattle().WaitForHero();
        Pool.Spawn<ItemDrop>(StrPool.name_itemDrop).Init(game.Battle, ItemType.atkSpeed, game.Player._XBox.Position);
        return game.WaitUntil(game.Shows<PopupYesNo>).Wait(Settle);
    }

    static TestGame Ended(Action show, string onward)
    {
        var game = TestGame.InBattle(prepare: TestGame.OfferEveryHero).WaitForHero();
        show();
        return game.WaitUntil(() => game.CanTap(onward)).Wait(Settle);
    }

    static Func<TestGame, bool> Left(ScreenState to) => game =>
        game.Stage.SceneIndex != SceneIndex.Story && game.Manager.screenState == to;

    static TestGame VideoWatched()
    {
        var game = TestGame.Launch(new TestDevice { ShowsHouseAds = true }).Step(5);
        AdsManager.instance.InitVideo();
        AdsManager.instance.ShowVideoInGame(() => { });
        return game.WaitUntil(() => game.CanTap("Claim")).Wait(Settle);
    }
}
