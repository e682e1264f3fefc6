/*
 * Checks how soon a press may follow another, which keys press a dialog's main button, and what a
 * held key types. The Pairs and Dialogs tables keep, under a readable name, a function that brings
 * a game to its starting state and another that tells whether the press was taken. The theories'
 * rows look entries up by that name, so a renamed entry needs its rows renamed too. The tables
 * hold functions, not games: a game is launched only when a test calls the start function, and
 * that test disposes it. The helpers at the end of the class build the starting states.
 */
using Cindermarch.Game.Battle.Pickups;
using Cindermarch.Game.Ui.HouseAds;
using Cindermarch.Tests.Game.Tutorial;

namespace Cindermarch.Tests.Game.Ui;

/// <summary>A click or a key answers only what the player has had the time to see.</summary>
public sealed class AnsweringTests
{
    /// <summary>
    /// Slightly longer than a popup's own duration, so that a popup which a start function brings
    /// up is past its opening when the test makes its first press.
    /// </summary>
    const float Settle = BasePopup.duration + 0.05f;

    /// <summary>Where two presses are made one after the other, and whether the second was taken.</summary>
    /// <remarks>A click names the control whose middle it lands on; a second click with no name lands where the first
    /// did.</remarks>
    static readonly Dictionary<string, (Func<TestGame> Start, Press First, Press Second, Func<TestGame, bool> Taken)>
        Pairs = new()
        {
            ["the language over a paused battle"] = (PausedSettings, Click("PopupSetting/Language"), Again, game =>
                game.Manager.language.curLanguage != LanguageState.English || game.Stage.SceneIndex != SceneIndex.Story),
            ["the language in the camp"] = (() => TestGame.InMainMenu().Tap("Settings").Wait(Settle),
                Click("PopupSetting/Language"), Again, game => game.Manager.language.curLanguage != LanguageState.English),
            ["Stay over the pause"] = (() => Paused().Back().Wait(Settle), Click("PopupExit/Cancel"), Again,
                game => game.Stage.SceneIndex != SceneIndex.Story),
            ["No ads"] = (() => TestGame.InMainMenu(), Click("RemoveAds"), Again,
                game => game.Device.Ads.Shown.Contains("offerwall")),
            ["Go on the sweep's help"] = (
                () => TestGame.InMainMenu(TestGame.Reached(3)).Tap("Fight").Tap("Level3").Tap("Help").Wait(Settle),
                Click("PopupDirectional/Go"), Again, game => game.Device.Ads.Shown.Count > 0),
            ["Close on the missions"] = (() => TestGame.InMainMenu().Tap("Missions").Wait(Settle),
                Click("PopupDailyMission/Close"), Again, game => game.Shows<PopupStarterPack>()),
            ["a click on a sweep's OK, then Enter"] = (Swept, Click("PopupSweep/Ok"), Hit(Key.Enter), Fought),
            ["Enter on a sweep's OK, then Space"] = (Swept, Hit(Key.Enter), Hit(Key.Space), Fought),
            ["Enter on the card at a battle's end as it opens, then Enter"] = (
                () => CardAfterBattle(opened: false), Hit(Key.Enter), Hit(Key.Enter), game => !game.Shows<HouseCard>()),
            ["a click on the card at a battle's end as it opens, then Enter"] = (
                () => CardAfterBattle(opened: false), Click("Continue"), Hit(Key.Enter), game => !game.Shows<HouseCard>()),
            ["Tab to pause, then Tab"] = (() => TestGame.InBattle().WaitForHero(), Hit(Key.Tab), Hit(Key.Tab),
                game => !game.Shows<PopupPause>() && Clock.TimeScale == 1),
            ["a click through the opening's guide, then another"] = (OpeningGuide, Click("TapToContinue"), Again,
                game => game.Manager.tutData.curTut == OpeningGuideStep + 2),
        };

    /// <summary>A dialog with its main button, and whether the key took it.</summary>
    static readonly Dictionary<string, (Func<TestGame> Start, Func<TestGame, bool> Pressed)> Dialogs = new()
    {
        ["the speed question in a fight"] = (SpeedOffered, game => game.Device.Ads.Shown.Count > 0),
        ["the victory"] = (() => Ended(() => PopupWin.Show(0, 0, 1, []), "Next"), Left(ScreenState.nextLevelOrReplayGame)),
        ["the defeat"] = (() => Ended(() => PopupLose.Show(0, 0, []), "Replay"), Left(ScreenState.nextLevelOrReplayGame)),
        ["survival's end"] = (SurvivalEnded, Left(ScreenState.survival)),
        ["the card at a battle's end"] = (() => CardAfterBattle(opened: true), game => !game.Shows<HouseCard>()),
        ["the pre-battle popup"] = (() => TestGame.InMainMenu().Tap("Fight").Tap("Level1").Wait(TestGame.PastDoubleClick),
            game => game.Stage.SceneIndex != SceneIndex.MainMenu),
        ["the lucky spin"] = (() => TestGame.InMainMenu().Tap("Spin").Wait(TestGame.PastDoubleClick),
            game => !game.Manager.spin_Save.isFree),
        ["the video card"] = (VideoWatched, game => !game.Shows<HouseCard>()),
    };

    /// <summary>
    /// Rows with false make the second press while it must still be ignored, and those with true
    /// make it late enough to count. Pausing with Tab is the exception: the second Tab is taken at
    /// each gap, even after 0.1 seconds, because it undoes the first and does not answer something
    /// newly shown.
    /// </summary>
    [Theory]
    [InlineData("the language over a paused battle", 0.3f, false)]
    [InlineData("the language over a paused battle", 0.75f, true)]
    [InlineData("the language in the camp", 0.3f, false)]
    [InlineData("the language in the camp", 0.75f, true)]
    [InlineData("Stay over the pause", 0.25f, false)]
    [InlineData("Stay over the pause", 0.5f, false)]
    [InlineData("Stay over the pause", 0.75f, true)]
    [InlineData("No ads", 0.3f, false)]
    [InlineData("No ads", 0.75f, true)]
    [InlineData("Go on the sweep's help", 0.3f, false)]
    [InlineData("Go on the sweep's help", 0.75f, true)]
    [InlineData("Close on the missions", 0.3f, false)]
    [InlineData("Close on the missions", 0.75f, true)]
    [InlineData("a click on a sweep's OK, then Enter", 0.4f, false)]
    [InlineData("a click on a sweep's OK, then Enter", 0.75f, true)]
    [InlineData("Enter on a sweep's OK, then Space", 0.4f, false)]
    [InlineData("Enter on a sweep's OK, then Space", 0.75f, true)]
    [InlineData("Enter on the card at a battle's end as it opens, then Enter", 0.3f, false)]
    [InlineData("Enter on the card at a battle's end as it opens, then Enter", 0.75f, true)]
    [InlineData("a click on the card at a battle's end as it opens, then Enter", 0.3f, false)]
    [InlineData("a click on the card at a battle's end as it opens, then Enter", 0.75f, true)]
    [InlineData("Tab to pause, then Tab", 0.1f, true)]
    [InlineData("Tab to pause, then Tab", 0.35f, true)]
    [InlineData("Tab to pause, then Tab", 0.75f, true)]
    [InlineData("a click through the opening's guide, then another", 0.3f, false)]
    [InlineData("a click through the opening's guide, then another", 0.75f, true)]
    public void A_second_press_within_a_double_click_reaches_nothing_that_the_first_brought_up_and_a_later_one_does(
        string where, float gap, bool taken)
    {
        // A name that is not in the table throws here, before a game is launched.
        var (start, first, second, reached) = Pairs[where];
        using var game = start();
        // Found before the first press, since that press may remove the control. A key has no
        // point, and the zero that stands in for it is not used by a key press.
        var point = PointOf(game, first) ?? Vec2.Zero;
        // The wait is shorter than the gap by one real frame time, so that the frame in which a
        // press is made counts towards the gap between the two.
        Make(game, first, point).Wait(gap - Clock.RealDelta);
        // The second press looks up its own control only now, after the wait. Again names no
        // control and so falls back to the first point, whatever lies there by this time. The last
        // second lets a popup close or a scene change before the result is read.
        Make(game, second, PointOf(game, second) ?? point).Wait(1);

        // Compared with the row's value, not just asserted true, so that a press which is taken
        // too early fails as surely as one which is lost.
        Assert.Equal(taken, reached(game));
    }

    /// <summary>
    /// Both presses are Enter here, whereas the sweep entries in Pairs mix a click with a key or
    /// use two different keys.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, true)]
    public void Enter_pressed_twice_at_once_on_a_sweeps_OK_does_not_press_the_Fight_that_it_uncovers(float gap, bool fights)
    {
        // The ticket count is set after the progress, as the two preparations are joined into one
        // delegate and run in that order.
        using var game = TestGame.InMainMenu(TestGame.Reached(5) + (manager => manager.game_Json.ticket = 10));
        game.Tap("Fight").Tap("Level3").Tap("SweepX1").Tap("Yes", times: 2).WaitUntil(() => game.CanTap("PopupSweep/Ok"))
            .Wait(Settle).Press(Key.Enter).Wait(gap - Clock.RealDelta).Press(Key.Enter).Wait(1);

        // The popup has to be gone in both rows. This shows that the first Enter was taken, so
        // that a battle which did not start is down to the second Enter being ignored.
        Assert.False(game.Shows<PopupSweep>());
        Assert.Equal(fights, game.Stage.SceneIndex != SceneIndex.MainMenu);
    }

    /// <summary>
    /// The counterpart of the language entries in Pairs: there a hasty second click must not choose
    /// a language, here a tap on a named one must take effect although a battle is lost by it.
    /// </summary>
    [Fact]
    public void A_language_chosen_on_purpose_over_a_paused_battle_leaves_the_battle()
    {
        using var game = PausedSettings();
        game.Tap("PopupSetting/Language").Tap("Mexico").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Loading);

        // The state named Mexico goes with the text code "es", not with "es-MX".
        Assert.Equal((LanguageState.Mexico, "es"), (game.Manager.language.curLanguage, Localisation.Language));
    }

    /// <summary>
    /// Space is refused by the five dialogs that come up in a battle or at its end, where the
    /// player may still be hitting it to play. The three opened outside a battle take both keys,
    /// and Enter is taken by all eight.
    /// </summary>
    [Theory]
    [InlineData("the speed question in a fight", Key.Space, false)]
    [InlineData("the speed question in a fight", Key.Enter, true)]
    [InlineData("the victory", Key.Space, false)]
    [InlineData("the victory", Key.Enter, true)]
    [InlineData("the defeat", Key.Space, false)]
    [InlineData("the defeat", Key.Enter, true)]
    [InlineData("survival's end", Key.Space, false)]
    [InlineData("survival's end", Key.Enter, true)]
    [InlineData("the card at a battle's end", Key.Space, false)]
    [InlineData("the card at a battle's end", Key.Enter, true)]
    [InlineData("the pre-battle popup", Key.Space, true)]
    [InlineData("the pre-battle popup", Key.Enter, true)]
    [InlineData("the lucky spin", Key.Space, true)]
    [InlineData("the lucky spin", Key.Enter, true)]
    [InlineData("the video card", Key.Space, true)]
    [InlineData("the video card", Key.Enter, true)]
    public void Enter_presses_a_dialogs_main_button_and_so_does_Space_but_on_a_battles_question_or_its_end(
        string dialog, Key key, bool pressed)
    {
        var (start, taken) = Dialogs[dialog];
        using var game = start();
        // The second of waiting gives an ad, a closing popup or a scene change time to show before
        // the entry's function looks for it.
        game.Press(key).Wait(1);

        Assert.Equal(pressed, taken(game));
    }

    /// <summary>
    /// Typing reaches the field only if the key went down while the field was on show. With a fresh
    /// press, one "d" and two repeats give "ddd"; with 18 repeats and no press before them, the
    /// field stays empty.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "ddd")]
    public void The_name_field_takes_no_key_held_down_from_before_it_was_on_show(bool heldFromBefore, string typed)
    {
        // At this stage the save has no user name yet, so the tutorial asks for one.
        using var game = Tutorials.At(TutState.tut_2_userName);
        // The guide has a target only once the step is under way, so input sent before this would
        // not test the field.
        game.WaitUntil(() => TutManager.instance.Target is not null);
        if (!heldFromBefore)
            game.Type("d");
        // These are marked as repeats, which is how a key that is held down differs from one
        // pressed again.
        foreach (int _ in Enumerable.Range(0, heldFromBefore ? 18 : 2))
            game.Stage.Input.Type('d', repeated: true);
        game.Step();

        Assert.Equal(typed, game.Stage.Ui.GetAll<TextField>().Single().Text);
    }

    /// <summary>A press, by a key, or of the mouse on a control's middle or where the last click was.</summary>
    public readonly record struct Press(string? At, Key? Key);

    /// <summary>
    /// Click sets only the name and Hit only the key; PointOf and Make tell the kinds of press
    /// apart by which of the two is null.
    /// </summary>
    static Press Click(string name) => new(name, null);

    static Press Hit(Key key) => new(null, key);

    /// <summary>
    /// Neither a name nor a key, which Make turns into a click at the point it is given.
    /// </summary>
    static Press Again => default;

    /// <summary>
    /// Null for a key or for Again, so that the caller chooses the point. A name must match exactly
    /// one control, or Single throws.
    /// </summary>
    static Vec2? PointOf(TestGame game, Press press) =>
        press.At is { } name ? game.FindAll(name).Single().ScreenArea.Center : null;

    /// <summary>
    /// A key takes precedence, and the point is then ignored.
    /// </summary>
    static TestGame Make(TestGame game, Press press, Vec2 point) =>
        press.Key is { } key ? game.Press(key) : game.TapAt(point);

    /// <summary>
    /// The guide's step at which the pair of clicks begins. Two clicks that both count take it from
    /// 2 to 4, which is what the entry in Pairs checks; one click alone falls short of that.
    /// </summary>
    const int OpeningGuideStep = 2;

    /// <summary>
    /// Starts from a new device, so that the tutorial runs from its beginning.
    /// </summary>
    static TestGame OpeningGuide()
    {
        var game = TestGame.Launch().EnterMainMenu();
        return game.WaitUntil(() => game.Manager.tutData.curTut == OpeningGuideStep && game.CanTap("TapToContinue"))
            .Wait(TestGame.PastDoubleClick);
    }

    /// <summary>
    /// Ends with a sweep's result on show over the level's popup, whose Fight button is what a
    /// stray second press would reach.
    /// </summary>
    static TestGame Swept()
    {
        var game = TestGame.InMainMenu(TestGame.Reached(5) + (manager => manager.game_Json.ticket = 10));
        // The closing wait is longer than a double click, which keeps the test's first press apart
        // from the taps made here.
        return game.Tap("Fight").Tap("Level3").Tap("SweepX1").Tap("Yes", times: 2)
            .WaitUntil(() => game.CanTap("PopupSweep/Ok")).Wait(TestGame.PastDoubleClick);
    }

    /// <summary>
    /// The sweep is started from the main menu, so being in any other scene means that Fight was
    /// pressed.
    /// </summary>
    static bool Fought(TestGame game) => game.Stage.SceneIndex != SceneIndex.MainMenu;

    /// <summary>
    /// Opens the closing popup directly, with empty results, so that the test need not play
    /// survival to its end.
    /// </summary>
    static TestGame SurvivalEnded()
    {
        var game = TestGame.InSurvival().WaitForHero();
        PopupGameOverSurvival.Show(0, 0, [], 0, 0);
        return game.WaitUntil(() => game.CanTap("Replay")).Wait(Settle);
    }

    /// <param name="opened">Waits until it can be pressed; else it is still popping in.</param>
    static TestGame CardAfterBattle(bool opened)
    {
        // The device has to show house ads for the card to come up in this battle.
        var game = TestGame.InBattle(device: new TestDevice { ShowsHouseAds = true }).WaitForHero();
        AdsManager.instance.ShowPopup();
        // One frame brings the card up without letting it finish opening, which is the moment that
        // the "as it opens" entries press in.
        return opened ? game.WaitUntil(() => game.CanTap("Continue")).Wait(Settle) : game.Step();
    }

    static TestGame Paused() => TestGame.InBattle().WaitForHero().Press(Key.Tab).Wait(Settle);

    /// <summary>
    /// The settings open on top of the pause popup, and both have had time to settle.
    /// </summary>
    static TestGame PausedSettings() => Paused().Tap("PopupPause/Settings").Wait(Settle);

    /// <summary>
    /// Drops the item at the hero's own position, so that it is picked up without steering and its
    /// question appears. Agreeing to the question shows an ad, which is how the entry in Dialogs
    /// knows that the key was taken.
    /// </summary>
    static TestGame SpeedOffered()
    {
        var game = TestGame.InBattle().WaitForHero();
        Pool.Spawn<ItemDrop>(StrPool.name_itemDrop).Init(game.Battle, ItemType.atkSpeed, game.Player._XBox.Position);
        return game.WaitUntil(game.Shows<PopupYesNo>).Wait(Settle);
    }

    /// <summary>
    /// Opens a result popup over a running battle without playing it out. The button named by
    /// onward tells when the popup is ready: Next after a victory, Replay after a defeat.
    /// </summary>
    static TestGame Ended(Action show, string onward)
    {
        var game = TestGame.InBattle(prepare: TestGame.OfferEveryHero).WaitForHero();
        show();
        return game.WaitUntil(() => game.CanTap(onward)).Wait(Settle);
    }

    /// <summary>
    /// Both parts are needed: the first shows that the battle was left, the second that it was left
    /// for the expected screen.
    /// </summary>
    static Func<TestGame, bool> Left(ScreenState to) => game =>
        game.Stage.SceneIndex != SceneIndex.Story && game.Manager.screenState == to;

    /// <summary>
    /// Plays a rewarded card outside a battle until Claim can be pressed. The reward does nothing,
    /// as the entry looks only at whether the card closes.
    /// </summary>
    static TestGame VideoWatched()
    {
        var game = TestGame.Launch(new TestDevice { ShowsHouseAds = true }).Step(5);
        AdsManager.instance.InitVideo();
        AdsManager.instance.ShowVideoInGame(() => { });
        return game.WaitUntil(() => game.CanTap("Claim")).Wait(Settle);
    }
}
