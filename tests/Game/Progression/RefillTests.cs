/*
 * Tests two timers that go on while the player is away: stamina gains one every 15 minutes up to
 * 5, and the mine loads one cart an hour until its open carts are full. WithStamina and InMine
 * write a count and a start time into the data, and InMine also opens the mine. Timer and Loaded
 * then read the result from the screen, while Saved shows what was stored. MoveClock jumps over
 * time, whereas Wait lets the game run through it.
 */
using Cindermarch.Game.Progression.Refills;

namespace Cindermarch.Tests.Game.Progression;

public sealed class RefillTests
{
    [Fact]
    public void A_timer_that_started_a_century_from_now_does_not_wrap_round()
    {
        // 36,500 days are 3,153,600,000 seconds, more than the 2,147,483,647 an int can hold, so a
        // span squeezed into an int would change its sign.
        using var game = WithStamina(2, 0).ReturnAfter(TimeSpan.FromDays(-36_500)).Wait(2);
        Assert.Equal(2, game.Saved.stamina);
        Assert.DoesNotContain("-", Timer(game, "StaminaTimer"));
    }

    /// <summary>
    /// 40 minutes are two steps of 15 with 10 over, so 2 becomes 4 with 5 minutes to go. At 5 or
    /// above there is no timer, and a surplus such as 9 is kept. A start 48 hours ahead adds that
    /// time to the usual 15 minutes.
    /// </summary>
    [Theory]
    [InlineData(5, 3600, 5, null)]
    [InlineData(9, 3600, 9, null)]
    [InlineData(2, 40 * 60, 4, "00:05:00")]
    [InlineData(4, 3 * 3600, 5, null)]
    [InlineData(0, 899, 0, "00:00:01")]
    [InlineData(2, -48 * 3600, 2, "48:14:59")]
    public void Stamina_catches_up_with_the_time_away(int before, int secondsAway, int after, string? timer)
    {
        using var game = WithStamina(before, secondsAway);
        Assert.Equal((after, timer), (game.Saved.stamina, Timer(game, "StaminaTimer")));
        // Coming back at the same moment must not pay for the same time away twice.
        Assert.Equal(after, game.ReturnAfter(TimeSpan.Zero).Saved.stamina);
    }

    [Fact]
    public void The_stamina_timer_pays_in_the_main_menu_and_catches_up_after_other_screens()
    {
        // The timer has 3 of its 900 seconds left, so the wait ends half a second into the next
        // period, which still reads as a full 15 minutes.
        using var game = WithStamina(3, 897).Wait(3.5f);
        Assert.Equal((4, "00:15:00"), (game.Saved.stamina, Timer(game, "StaminaTimer")));

        game.Tap("Inventory").Wait(2).MoveClock(TimeSpan.FromMinutes(15));
        // A whole period has passed, but nothing is paid until the main menu is back.
        Assert.Equal(4, game.Wait(2).Saved.stamina);

        game.Tap("Back").Wait(2);
        Assert.Equal((5, null), (game.Saved.stamina, Timer(game, "StaminaTimer")));
    }

    [Fact]
    public void Both_timers_run_out_and_start_afresh_after_the_clock_was_set_back()
    {
        using var game = WithStamina(2, 897);
        game.Manager.ReceiveMaterial(2, a_resetTime: false);
        // Both timers now stand 3 seconds before their end: 897 of 900 and 3597 of 3600.
        game.Manager.RefreshTimeMaterialColect(0, 3597);

        // Setting the clock back 20 seconds leaves 23 to go. Nothing is due after 10 seconds, and
        // both have paid after 23.5.
        game.ReturnAfter(TimeSpan.FromSeconds(-20)).Tap("Material").Wait(10);
        Assert.Equal((2, 0), (game.Saved.stamina, Loaded(game)));

        game.Wait(13.5f);
        Assert.Equal((3, 1), (game.Saved.stamina, Loaded(game)));
        Assert.Equal(("00:15:00", "01:00:00"), (Timer(game, "StaminaTimer"), Timer(game)));
    }

    /// <summary>
    /// 80 minutes load one cart and leave 20 minutes toward the next, so 40 remain. 320 minutes
    /// would load five, but just two carts are open, and with both full the timer disappears.
    /// </summary>
    [Theory]
    [InlineData(0, 30 * 60, 0, "00:30:00")]
    [InlineData(0, 80 * 60, 1, "00:40:00")]
    [InlineData(1, 320 * 60, 2, null)]
    [InlineData(1, -7200, 1, "02:59:59")]
    public void The_mine_catches_up_with_the_time_away(int before, int secondsAway, int after, string? timer)
    {
        using var game = InMine(before, secondsAway);
        Assert.Equal((after, timer), (Loaded(game), Timer(game)));
        Assert.Equal(after > 0, game.FindAll("Collect").Single() is Button { Interactable: true });
        Assert.Equal(after == 2, game.IsBadged("Material"));
    }

    /// <summary>
    /// After 20 minutes, one stored load keeps its running hour, with just under 40 minutes left;
    /// two loads had stopped the timer, so a full hour begins.
    /// </summary>
    [Theory]
    [InlineData(1, false, "00:39")]
    [InlineData(2, false, "00:59")]
    [InlineData(2, true, "00:59")]
    public void Collecting_empties_the_carts_and_restarts_the_hour_only_if_they_were_full(
        int stored, bool doubled, string timer)
    {
        using var game = InMine(stored, 20 * 60);

        Assert.Equal(new Reward(ProductId.Material, stored), game.Tap("Collect").TakeOffer(doubled));

        Assert.StartsWith(timer, Timer(game.Wait(1)));
        Assert.Equal(!doubled, game.Device.Outside.Notifications.ContainsKey((int)PushNotificationState.collectMaterial));
        game.ReturnAfter(TimeSpan.Zero).Tap("Material");
        Assert.Equal((0, doubled ? 2 * stored : stored), (Loaded(game), game.Held(ProductId.Material)));
    }

    [Fact]
    public void Any_cart_can_be_bought_once_for_its_price_and_starts_to_fill_at_once()
    {
        // The first cart costs 20 of the 39 gems. The 19 left do not buy Unlock0, nor does the
        // second Yes take a further price.
        using var game = InMine(2, 0, gems: 39);

        game.Tap("Unlock2").Tap("Yes", times: 2).Wait(1);
        // Two full carts show no timer, so its return proves that the new, empty cart is filling.
        Assert.NotNull(Timer(game));
        game.Tap("Unlock0").Tap("Yes").Wait(1);

        Assert.Equal(19, game.ReturnAfter(TimeSpan.FromHours(9)).Tap("Material").Saved.gem);
        // Unlock2 belongs to the last cart in the list; the third and fourth were not bought and
        // stay empty after nine hours.
        Assert.Equal([true, true, false, false, true], game.All<MineCart>().Select(cart => cart.IsLoaded));
        Assert.Equal(3, game.Tap("Collect").TakeOffer().number);
    }

    static TestGame WithStamina(int stamina, int secondsAway = 0) => TestGame.InMainMenu(manager =>
        (manager.game_Json.stamina, manager.buffStamina.time) = (stamina, DateStamp.SecondsAgo(secondsAway)));

    static TestGame InMine(int stored, int secondsAway, int gems = 0) => TestGame.InMainMenu(manager =>
    {
        (manager.materialCollect.numMaterial, manager.materialCollect.time) = (stored, DateStamp.SecondsAgo(secondsAway));
        manager.game_Json.gem = gems;
    }).Tap("Material");

    /// <summary>
    /// Null means that no countdown is shown; more than one text under the name makes the call
    /// throw.
    /// </summary>
    static string? Timer(TestGame game, string name = "PopupMaterial/Timer") => game.Texts(name).SingleOrDefault();

    static int Loaded(TestGame game) => game.All<MineCart>().Count(cart => cart.IsLoaded);
}
