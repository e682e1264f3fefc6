/*
 * Checks the first tutorial, from the opening battle until the player is free in the main menu,
 * and above all the stage in which a name is typed. Whole runs are played by TutorialFollower or
 * by the Tutorials helpers, one of which also kills and restarts the game along the way. The name
 * tests start at tut_2_userName with Tutorials.At and read the text in the field, the user data
 * once a name is accepted, and the stage, which moves to tut_3_dailyReward only then.
 */
using Cindermarch.Driver.Players;
using Cindermarch.Tests.Content;

namespace Cindermarch.Tests.Game.Tutorial;

public sealed class OpeningTests
{
    [Fact]
    public void A_newcomer_is_led_through_every_stage_and_does_what_each_teaches()
    {
        using var game = TestGame.Launch();
        var follower = new TutorialFollower(game);
        var stages = new List<TutState> { TutState.tut_1_gamePlay };
        // Step by step, since one move may pass through a whole stage.
        game.Stepper = () =>
        {
            // The delegate has to advance the stage itself. curState is read afterwards, so a
            // stage that lasts a single step is still noted.
            game.Stage.Step();
            stages.Add(game.Manager.tutData.curState);
        };
        while (follower.Move())
            game.Wait(1);

        // Distinct keeps the order of first appearance, so this also checks the order of the
        // stages: the first nine, then outTut.
        Assert.Equal([.. Enum.GetValues<TutState>()[..9], TutState.outTut], stages.Distinct());
        Assert.True(game.CanTap("Fight"));
        // The relaunch comes first in the tuple, so the hero too is read from the loaded save.
        var (manager, hero) = (game.Relaunch().Manager, game.Manager.CurrentHero);
        Assert.Equal(TutorialFollower.Name, manager.userData.userName);
        Assert.True(
            manager.dailyReward.isReceived && !manager.spin_Save.isFree && game.Saved.lstLevelInfo[0].isPassModeEasy);
        Assert.Equal((2, 2, 2, 1), (hero.attack.level, hero.def.level, hero.hp.level, hero.skillTree.skill[0]));
        Assert.True(game.Saved.items.material.number > 0);
    }

    [Fact]
    public void A_newcomer_who_loses_the_first_level_without_a_kill_can_still_pay_for_every_lesson()
    {
        using var game = TestGame.Launch();
        var follower = new TutorialFollower(game);
        // The follower stops at tut_6 and nothing is pressed after that, so the battle is lost
        // within the 200 seconds allowed.
        follower.Reach(TutState.tut_6_gamePlay).WaitUntil(game.Shows<PopupLose>, seconds: 200);
        Tutorials.FollowLookingAtTheGuide(game);

        var hero = game.Manager.CurrentHero;
        Assert.Equal((2, 2, 2, 1), (hero.attack.level, hero.def.level, hero.hp.level, hero.skillTree.skill[0]));
    }

    [Theory, MemberData(nameof(ContentTests.Languages), MemberType = typeof(ContentTests))]
    public void The_guide_never_hides_the_target_the_hero_or_the_panel_that_its_step_is_about(string language)
    {
        using var game = TestGame.Launch(new TestDevice { Language = language });

        // The battle's hero and the camp's, for several seconds.
        // The battle's hero, the hall's, the camp's, and the upgrade's with its rows.
        HashSet<TutState> withHeroes =
        [
            TutState.tut_1_gamePlay, TutState.tut_2_userName, TutState.tut_3_dailyReward, TutState.tut_4_spin,
            TutState.tut_5_showPopupFighting, TutState.tut_7_upgradeHero, TutState.tut_8_upgradeSkill,
            TutState.tut_9_material,
        ];
        // The first argument is the least that is expected, and the run may find a hero in more
        // stages than these.
        Assert.Superset(withHeroes, Tutorials.FollowLookingAtTheGuide(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void It_ends_however_often_and_wherever_the_game_was_killed(int daysAway)
    {
        using var game = TestGame.Launch();
        Tutorials.AssertFinishesFromEveryStep(game, daysAway);
    }

    [Fact]
    public void Only_an_accepted_name_ends_the_name_stage_and_a_refused_one_can_be_corrected()
    {
        using var game = Tutorials.At(TutState.tut_2_userName);
        game.Tap("Name").Type("Al").Press(Key.Enter).Tap("Create");
        // Typing goes on behind what is there, which makes Al-Rashid, and that is refused too.
        game.Tap("Name").Press(Key.Enter).Tap("Name").Type("-Rashid").Press(Key.Enter).Tap("Create").Wait(1);
        Assert.Equal(TutState.tut_2_userName, game.Manager.tutData.curState);

        // Seven backspaces take away -Rashid and leave Al. The typed text adds Rashid with a space
        // on both sides, and the one at the end is trimmed from the saved name.
        game.Tap("Name").Type("\b\b\b\b\b\b\b Rashid ").Tap("Create");
        Assert.Equal(
            ("Al Rashid", TutState.tut_3_dailyReward), (game.Manager.userData.userName, game.Manager.tutData.saveState));
    }

    [Fact]
    public void Enter_submits_the_name_and_a_refused_one_can_be_typed_on_at_once()
    {
        using var game = Tutorials.At(TutState.tut_2_userName);
        game.Tap("Name").Type("Ash").Press(Key.Enter).Wait(1);
        Assert.Equal(
            (TutState.tut_2_userName, false), (game.Manager.tutData.curState, game.Manager.userData.isInitUserName));

        // The field is not tapped again, so Ashwalker comes out only if the refusal left the focus
        // and the text in place.
        game.Type("walker").Press(Key.Enter);
        Assert.Equal(
            ("Ashwalker", TutState.tut_3_dailyReward), (game.Manager.userData.userName, game.Manager.tutData.saveState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_name_is_told_at_once_below_the_panel_and_for_as_long_as_any_toast(bool guideIsUp)
    {
        using var game = Tutorials.At(TutState.tut_2_userName);
        game.WaitUntil(game.Shows<UIShopHero>);
        // Both rows end with the same refusal. This one first tries to type too early, which must
        // neither enter text nor raise a toast.
        if (!guideIsUp)
        {
            // The shade covers the field until the guide's text shows with it.
            game.Type("Ash").Press(Key.Enter);
            Assert.Equal(("", false), (game.Stage.Ui.GetAll<TextField>().Single().Text, NotifiManager.instance.isShow));
        }
        game.WaitUntil(() => TutManager.instance.Target is not null);

        game.Type("Ash").Press(Key.Enter);
        Assert.Equal(Localisation.Get(TermPath.userNameIsWrong), game.Texts("Toast").Single());
        var panel = game.All<Dialog>().Single().ScreenArea;
        // After 0.3 seconds the toast stands still at full size, and 0.6 of its 0.9 seconds are
        // left for the check below.
        Assert.False(game.Wait(0.3f).FindAll("Toast").Single().ScreenArea.Overlaps(panel));

        // A quarter second in, 0.4 s held, a quarter second out.
        Assert.Equal(0.6f, game.SecondsUntil(() => !NotifiManager.instance.isShow), 0.05f);
    }

    [Theory]
    [InlineData("Create", true, "Ashwalker")]
    [InlineData("Dice", false, "another name")]
    public void One_click_on_a_button_while_typing_ends_the_editing_and_is_taken(string button, bool named, string shown)
    {
        using var game = Tutorials.At(TutState.tut_2_userName);
        game.WaitUntil(() => TutManager.instance.Target is not null).Type("Ashwalker");

        // As a mouse does it, with steps between the press and the lift.
        var point = game.FindAll(button).Single().ScreenArea.Center;
        game.Stage.Input.FingerDown(Input.Mouse, point);
        game.Wait(0.1f).Stage.Input.FingerUp(Input.Mouse, point);
        game.Step();
        string name = game.Stage.Ui.GetAll<TextField>().Single().Text;
        // The dice gives a random name, so anything but Ashwalker is mapped to one fixed text that
        // the row can state.
        Assert.Equal((named, shown), (game.Manager.userData.isInitUserName, name == "Ashwalker" ? name : "another name"));
    }

    [Fact]
    public void The_name_field_keeps_its_focus_under_a_dialog_but_takes_nothing_typed_there()
    {
        using var game = Tutorials.At(TutState.tut_2_userName);
        game.Tap("Name").Type("Ash").Back().Wait(1).Type("xx").Press(Key.Enter);
        Assert.True(game.Shows<PopupExit>());

        // Ashwalker without xx shows both that the typing under the dialog was dropped and that
        // the field needed no new tap.
        game.Tap("PopupExit/Cancel").Wait(1).Type("walker").Press(Key.Enter);
        Assert.Equal(
            ("Ashwalker", TutState.tut_3_dailyReward), (game.Manager.userData.userName, game.Manager.tutData.saveState));
    }

    [Fact]
    public void A_random_name_leads_on_to_the_create_button()
    {
        using var game = Tutorials.At(TutState.tut_2_userName).Tap("Dice").Tap("Create");

        Assert.True(game.Manager.userData.isInitUserName);
    }

    [Fact]
    public void The_exit_popup_works_above_the_overlay()
    {
        using var game = Tutorials.At(TutState.tut_3_dailyReward).Wait(1);
        game.Back().Tap("PopupExit/Cancel").Wait(1);
        // Just the control that the guide points at can be reached, so closing the popup has
        // brought the overlay's block back.
        Assert.Equal(["DailyReward"], game.Stage.Input.ReachableControls().Select(control => control.Name));

        Assert.True(game.Back().Tap("PopupExit/Ok").Device.HasQuit);
    }
}
