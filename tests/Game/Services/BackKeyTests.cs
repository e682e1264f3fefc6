/*
 * Checks the back key and the exit question it raises: that the key is armed again after use, that
 * it freezes a battle or a revive offer, and that time runs on when a player leaves a battle at
 * the same moment. The freezing tests take a snapshot with Fight or Offer, let seconds pass under
 * the ad card and the question, and compare. The way-out test takes its rows from WaysOut, looks
 * up the start in Ways and follows the scene changes until a scene other than the loading one is
 * reached.
 */
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Services;

public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_asks_once_and_is_armed_again_by_cancel()
    {
        using var game = TestGame.Launch().Step(5);
        game.Back().Back();
        Assert.True(game.Shows<PopupExit>());
        // Two presses gave one event and one ad, so the second press did not open the question
        // again.
        Assert.Single(game.Device.Analytics.Events, "CallPopupExit");
        Assert.Equal(["popup-exit"], game.Device.Ads.Shown);

        game.Wait(1).Back().Tap("Cancel").Wait(1).Back().Tap("Ok");
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void The_back_key_still_works_after_a_scene_change_has_taken_the_exit_popup_away()
    {
        using var game = TestGame.InMainMenu();
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
        // The press comes while the new scene is still on its way, so the popup belongs to the
        // scene about to go and is removed without Cancel or Ok being tapped.
        Assert.True(game.Wait(1).Back().Shows<PopupExit>());

        game.WaitUntil(() => game.Stage.SceneIndex == SceneIndex.MainMenu);
        Assert.False(game.Shows<PopupExit>());
        Assert.True(game.Step().Back().Shows<PopupExit>());
    }

    [Theory]
    [InlineData("Stay")]
    [InlineData("Back")]
    public void In_a_battle_the_back_key_holds_the_fight_through_the_card_and_the_question(string answer)
    {
        using var game = TestGame.InBattle(level: 3, device: new TestDevice { ShowsHouseAds = true }).WalkIntoWave();
        var before = Fight(game.Wait(2));

        // Continue closes the house ad's card. With the wait before it and the one after, 12
        // seconds pass in which neither clock, health nor positions may change.
        game.Back().Wait(4).Tap("Continue").Wait(8);
        Assert.True(game.Shows<PopupExit>());
        Assert.Equal(before, Fight(game));

        if (answer == "Stay")
            game.Tap("PopupExit/Cancel");
        else
            game.Back();
        Assert.NotEqual(before, Fight(game.Wait(2)));
        Assert.False(game.Shows<PopupExit>());
    }

    [Fact]
    public void Staying_goes_back_to_the_pause_that_the_back_key_came_over()
    {
        using var game = TestGame.InBattle().WaitForHero();
        game.Press(Key.Tab).Back().Tap("PopupExit/Cancel").Wait(1);
        // Closing the question must not simply set time running: the pause beneath it still needs
        // a time scale of 0.
        Assert.Equal((0, true), (Clock.TimeScale, game.Shows<PopupPause>()));
    }

    [Theory]
    [InlineData("Stay")]
    [InlineData("Back")]
    public void The_question_holds_the_revive_offer_through_the_card_and_gives_it_back_as_it_was(string answer)
    {
        using var game = TestGame.InBattle(level: 3, device: new TestDevice { ShowsHouseAds = true }).WaitForHero();
        game.Fall().WaitUntil(game.Shows<PopupSaveMe>).Wait(2.5f);
        var (seconds, ring) = Offer(game);

        game.Back().Wait(4).Tap("Continue").Wait(10);
        Assert.True(game.Shows<PopupExit>());
        if (answer == "Stay")
            game.Tap("PopupExit/Cancel");
        else
            game.Back();
        // The answer's own step runs on.
        var (secondsAfter, ringAfter) = Offer(game);
        Assert.Equal(seconds, secondsAfter);
        // One step may run after the answer, with half a step more for rounding. The ring loses a
        // seventh of itself per second, hence the division by 7.
        Assert.InRange(ring - ringAfter, 0, 1.5f / Clock.StepsPerSecond / 7);

        game.Wait(3).Tap("PopupSaveMe/Video").Tap("Claim").WaitUntil(() => game.Player.IsAlive);
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_a_battle_leads_where_it_says_with_time_running_whatever_the_back_key_does(
        string way, string button)
    {
        using var game = Ways[way]();
        var scenes = new List<int>();
        game.Stage.SceneChanged += scenes.Add;
        // Enter is a key and not a control, so the wait is for the Go button that it stands for.
        string shown = button == "Enter" ? "PopupDirectional/Go" : button;
        game.WaitUntil(() => game.CanTap(shown), what: $"'{shown}' to come within reach");

        // The back key and the button's click in one step.
        if (button == "Enter")
        {
            // Enter goes down a step early, so that its release and the back key arrive together
            // in the next step.
            game.Stage.Input.KeyDown(Key.Enter);
            game.Step().Stage.Input.KeyUp(Key.Enter);
            game.Stage.Input.Back();
            game.Step();
        }
        else
        {
            game.Stage.Input.Back();
            game.Tap(button);
        }

        // The list is empty until a scene changes, and LastOrDefault then gives 0, so 0 means that
        // nothing has happened yet.
        game.WaitUntil(() => scenes.LastOrDefault() is not (0 or SceneIndex.Loading), what: $"a way out of {SceneIndex.Loading}");
        game.Wait(1.5f);
        Assert.Equal((1, false), (Clock.TimeScale, game.Manager.IsTimeHeld));
    }

    /// <summary>
    /// A way has to be a key in Ways. The shortcuts are joined by one more button, so a first win
    /// gives six rows: five shortcuts and Next.
    /// </summary>
    public static TheoryData<string, string> WaysOut()
    {
        string[] shortcuts = ["Home", "Upgrade", "Skills", "Shop", "Inventory"];
        var ways = new TheoryData<string, string> { { "pause", "PopupPause/Home" }, { "later win", "PopupWin/Next" } };
        foreach (string button in shortcuts.Append("Next"))
            ways.Add("first win", $"PopupWin/{button}");
        foreach (string button in shortcuts.Append("Replay"))
            ways.Add("defeat", $"PopupLose/{button}");
        ways.Add("first defeat", "PopupLose/Replay");
        ways.Add("survival", "PopupGameOverSurvival/Home");
        ways.Add("survival", "PopupGameOverSurvival/Replay");
        ways.Add("trial", "PopupYesNo/Yes");
        ways.Add("trial", "PopupYesNo/No");
        ways.Add("hero offer", "PopupDirectional/Go");
        ways.Add("hero offer", "Enter");
        return ways;
    }

    /// <summary>
    /// These are functions rather than games, so that a game is launched just for the row that
    /// needs it and rows sharing a way do not share its state.
    /// </summary>
    static readonly Dictionary<string, Func<TestGame>> Ways = new()
    {
        // Long enough after Tab that a click on the pause is no second press meant for the battle.
        ["pause"] = () => TestGame.InBattle().WaitForHero().Press(Key.Tab).Wait(TestGame.PastDoubleClick),
        ["first win"] = () => Won(TestGame.InBattle(prepare: TestGame.OfferEveryHero)),
        ["later win"] = () => Won(TestGame.InBattle(level: 3, prepare: TestGame.OfferEveryHero)),
        ["defeat"] = () => Lost(TestGame.InBattle(level: 3)),
        ["first defeat"] = () => Lost(TestGame.InBattle()),
        ["survival"] = () =>
        {
            var game = TestGame.InSurvival().WaitForHero();
            // The result popup is shown directly, with made-up figures, so no fight has to be
            // played to its end.
            PopupGameOverSurvival.Show(100, 0, [], kill: 0, time: 10);
            return game;
        },
        ["trial"] = () =>
        {
            var game = TestGame.InBattle(level: 7, type: GameType.trial).WaitForHero();
            game.Battle._Output.PopupBuyHero();
            return game;
        },

        // The win has moved the level on past the one at which the next hero is offered.
        ["hero offer"] = () => Won(TestGame.InBattle(level: 7)),
    };

    static TestGame Won(TestGame game)
    {
        PopupWin.Show(0, 0, 1, []);
        return game;
    }

    static TestGame Lost(TestGame game)
    {
        PopupLose.Show(0, 0, []);
        return game;
    }

    /// <summary>The seconds of a revive offer, and how much of its ring is left.</summary>
    static (string, float) Offer(TestGame game) => (
        string.Join(' ', game.Texts("Seconds")),
        game.The<PopupSaveMe>().Node.GetAll<Image>().Single(image => image.FillMode == FillMode.Radial).Fill);

    /// <summary>What moves while a battle runs: the clock, the hero's health and where everyone stands.</summary>
    static (string, int, string) Fight(TestGame game) => (
        string.Join(' ', game.Texts("Clock")), game.Player._HP.curHP,
        string.Join(' ', game.LivingEnemies.Select(enemy => enemy.Node.X)));
}
