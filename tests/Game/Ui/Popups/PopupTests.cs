/*
 * Checks the rules shared by the popups opened from the main menu: stacking, closing, reuse,
 * answering once, and the Enter, Space and back keys. Every test gets its own game and its own
 * list of calls. Ask and Note build dialogs whose answers add a name to that list, and Reachable
 * lists the controls that input can get to, which shows which popup is on top. Most steps have to
 * wait for Settle first, because a popup still scaling in or out is a state of its own.
 */
namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// The length of a popup's animation and a small margin, so that a wait of this length ends
    /// after it.
    /// </summary>
    const float Settle = BasePopup.duration + 0.05f;

    readonly TestGame game = TestGame.InMainMenu();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Popups_stack_over_the_screen_and_close_in_any_order_at_any_time_scale(float timeScale, bool lowerFirst)
    {
        // At a time scale of 0 the popups must still finish opening and closing within the same
        // Settle.
        game.Manager.ChangeTimeScale(timeScale);
        Ask();
        PopupDirectional.Show("", "", null);
        Assert.Equal(["Go"], Reachable());

        (lowerFirst ? (Action)PopupYesNo.Dissmiss : PopupDirectional.Dissmiss)();
        // With the lower popup gone, the upper one keeps its Go. With the upper one gone, the
        // question below becomes reachable again.
        Assert.Equal(lowerFirst ? ["Go"] : ["No", "Yes"], Reachable());

        PopupLoadingData.Show(null);
        Assert.Equal(["Cancel"], Reachable());

        // One of these popups was already dismissed above, so this also covers a dismissal of a
        // popup that is closed.
        PopupYesNo.Dissmiss();
        PopupLoadingData.Dissmiss();
        PopupDirectional.Dissmiss();
        Assert.Contains("Fight", Reachable());
        Assert.Empty(PopupManager.instance.activePopups);
    }

    [Fact]
    public void A_show_during_the_scale_out_keeps_the_popup_and_brings_it_to_the_top()
    {
        Ask();
        PopupDirectional.Show("", "", null);
        PopupYesNo.Dissmiss();
        // A few steps in place of Settle, so that the question is shown again while it is still
        // scaling out.
        game.Step(5);
        Ask();

        Assert.Equal(["No", "Yes"], Reachable());
        // The closing popup is reused, and no second one is made beside it.
        Assert.Single(game.All<PopupYesNo>());
    }

    [Fact]
    public void A_popup_left_open_in_one_scene_is_made_anew_in_the_next()
    {
        Ask();
        game.EnterMainMenu();
        // The static instance must not outlive its scene, or the next Ask would work on a popup
        // that is gone.
        Assert.Null(PopupYesNo.instance);

        Ask();
        game.Tap("Yes");
        Assert.Equal(["yes"], calls);
    }

    [Fact]
    public void An_answer_is_taken_once_but_may_ask_the_next_question()
    {
        // The combined action notes "first" and then shows the same popup again from inside its
        // own answer. The three taps that follow must add a single "yes".
        PopupYesNo.Show("", "", Note("first") + Ask, null);
        game.Wait(Settle).Tap("Yes").Wait(Settle).Tap("Yes", times: 3);
        Assert.Equal(["first", "yes"], calls);
    }

    [Fact]
    public void Claim_and_its_video_stay_armed_until_the_reward_popup_is_dismissed()
    {
        // Claim notes its call and then dismisses the popup, so its second tap adds nothing. X2
        // does not dismiss, so both of its taps count.
        PopupReceiveReward.Show(Note("claim") + PopupReceiveReward.Dissmiss, [new(ProductId.Gem, 5)], false, Note("video"));
        Assert.Equal(["Claim", "X2"], Reachable());

        game.Tap("X2", times: 2).Tap("Claim", times: 2);
        Assert.Equal(["video", "video", "claim"], calls);
    }

    [Fact]
    public void The_reward_popup_shows_only_its_latest_rewards_and_no_count_of_zero()
    {
        // These three rewards must leave no slot behind when the next call shows two. The reward
        // with a count of 0 keeps its slot but hides its label, which reads as null below.
        PopupReceiveReward.Show(null, [new(ProductId.Gem, 5), new(ProductId.Exp, 6), new(ProductId.Ticket, 7)], false);
        PopupReceiveReward.Show(Note("ok"), [new(ProductId.Vip1, 0), new(ProductId.Gold, 10)], true);
        Assert.Equal(["Ok"], Reachable());
        Assert.Equal(
            [(ProductId.Vip1, null), (ProductId.Gold, "x10")],
            game.All<ItemReward>().Select(item => (item.idProduct, item.Label.Active ? item.Label.Text : null)));

        game.Tap("Ok", times: 2);
        Assert.Equal(["ok"], calls);
    }

    [Fact]
    public void The_back_key_asks_before_quitting_and_asks_again_after_a_cancel()
    {
        game.Back().Tap("PopupExit/Cancel").Wait(Settle);
        Assert.False(game.Shows<PopupExit>() || game.Device.HasQuit);

        game.Back().Tap("PopupExit/Ok");
        Assert.True(game.Device.HasQuit);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("Esc")]
    public void Outside_a_battle_the_exit_question_stays_by_keys_too(string key)
    {
        game.Back().Wait(Settle);
        if (key == "Esc")
            game.Back();
        else
            game.Press(Enum.Parse<Key>(key));

        // Each of the three keys closes the question without quitting, Enter included, and Back
        // can then open it again.
        Assert.False(game.Wait(Settle).Shows<PopupExit>() || game.Device.HasQuit);
        Assert.True(game.Back().Shows<PopupExit>());
    }

    [Fact]
    public void Enter_presses_the_answer_of_a_question_a_reward_and_a_notice()
    {
        // Each dialog comes with its own dismissal. The reward popup is listed twice because
        // isShowBtnOk decides whether Ok or Claim is the button that Enter presses.
        Reward[] gold = [new(ProductId.Gold, 10)];
        (Action Show, Action Dismiss)[] dialogs =
        [
            (Ask, PopupYesNo.Dissmiss),
            (() => PopupBuy.Show("", "", ProductId.Gem, 1, Note("buy"), Note("keep")), PopupBuy.Dissmiss),
            (() => PopupReceiveReward.Show(Note("ok"), gold, isShowBtnOk: true), PopupReceiveReward.Dissmiss),
            (() => PopupReceiveReward.Show(Note("claim"), gold, isShowBtnOk: false), PopupReceiveReward.Dissmiss),
            (() => PopupDirectional.Show("", "", Note("go")), PopupDirectional.Dissmiss),
        ];
        foreach (var (show, dismiss) in dialogs)
        {
            // Not at once after the last Enter, which would be taken for a second press meant for the last dialog.
            show();
            game.Wait(Input.DefaultDoubleClickTime).Press(Key.Enter).Step();
            // Claim does not close the popup by itself here, so without this the next dialog would
            // be stacked on an open one.
            dismiss();
        }

        Assert.Equal(["yes", "buy", "ok", "claim", "go"], calls);
    }

    [Fact]
    public void The_exit_question_calls_the_progress_saved_only_while_the_disk_takes_it()
    {
        // The flag is changed between two openings, so the text has to be chosen anew each time
        // the question is shown.
        game.Device.LastWriteFailed = true;
        game.Back().Wait(Settle);
        Assert.Contains(Localisation.Get("PopupExit/ui_content_unsaved"), game.Texts("PopupExit"));

        game.Tap("PopupExit/Cancel").Wait(Settle);
        game.Device.LastWriteFailed = false;
        game.Back().Wait(Settle);
        Assert.Contains(Localisation.Get("PopupExit/ui_content"), game.Texts("PopupExit"));
    }

    [Fact]
    public void The_update_notice_stays_and_its_button_works_every_time()
    {
        // Unlike a question, this notice stays open after its button is tapped, so the second tap
        // calls the action again.
        GameUi.Current.Direct("", "", Note("store"));
        game.Wait(Settle).Tap("Go").Wait(Settle).Tap("Go");
        Assert.Equal(["store", "store"], calls);
    }

    void Ask() => PopupYesNo.Show("", "", Note("yes"), Note("no"));

    /// <summary>
    /// Nothing is added until the returned action is called.
    /// </summary>
    Action Note(string call) => () => calls.Add(call);

    /// <summary>
    /// Lets Settle pass before it looks, so each call also moves the game on.
    /// </summary>
    List<string> Reachable() => game.Wait(Settle).Stage.Input.ReachableControls().ConvertAll(control => control.Name);
}
