/*
 * Drives a running battle through TestGame to check that the pause and revive popups stop and
 * restart time, and that a revive is charged at most once. The pause tests start with the hero in
 * the field, while the revive tests start from Fallen, which sets the gold, lets the hero fall and
 * waits for PopupSaveMe. Each test then taps or waits, and reads the clock, the saved values and
 * the popups on show.
 */
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class PauseAndReviveTests
{
    [Fact]
    public void The_battle_stays_paused_through_the_settings_until_it_is_resumed()
    {
        using var game = TestGame.InBattle().WaitForHero();

        game.Press(Key.Tab).Tap("PopupPause/Settings").Tap("PopupSetting/Close").Wait(1);
        Assert.Equal((0, true), (Clock.TimeScale, game.Shows<PopupPause>()));

        game.Press(Key.Tab).Wait(1);
        Assert.Equal((1, false), (Clock.TimeScale, game.Shows<PopupPause>()));
    }

    [Fact]
    public void The_settings_do_not_open_over_a_battle_that_has_just_resumed()
    {
        using var game = TestGame.InBattle().WaitForHero();
        game.Press(Key.Tab).Wait(1);
        // Taken while the button can still be found, so that the second tap lands on its old spot
        // after Resume.
        var settings = game.FindAll("PopupPause/Settings").Single().WorldPosition;
        game.Tap("PopupPause/Resume").TapAt(settings).Wait(1);
        Assert.False(game.Shows<PopupSetting>());
    }

    [Fact]
    public void Leaving_from_the_pause_ends_the_buffs_and_records_nothing()
    {
        using var game = TestGame.InBattle(level: 2).WaitForHero();
        game.Manager.gameInfo.isWatchVideoIncreaseDamage = true;

        game.Tap("Pause").Tap("PopupPause/Home", times: 2).WaitUntil(game.Shows<UIMainMenu>);

        Assert.Equal((1, 2), (Clock.TimeScale, game.Saved.levelGame));
        Assert.False(game.Manager.gameInfo.isWatchVideoIncreaseDamage);
        // Home was tapped twice, yet one ad at most may come of it.
        Assert.Single(game.Device.Ads.Shown);
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(9000)]
    public void A_revive_is_paid_for_once(int gold)
    {
        using var game = Fallen(gold);

        game.Tap("Pay", times: 2).Wait(1);

        // 1500 leaves exactly 0. 9000 leaves 7500, and since it could afford a second charge, a
        // double payment would show as 6000.
        Assert.Equal((gold - 1500, true, 1), (game.Saved.gold, game.Player.IsAlive, Clock.TimeScale));
    }

    [Fact]
    public void No_gold_is_taken_once_the_offer_has_run_out()
    {
        // At 6.9 seconds the countdown still reads 1. The popup goes within the next 0.2 seconds,
        // and the tap then hits the place where Pay was.
        using var game = Fallen(gold: 9000).Wait(6.9f);
        Assert.Equal(["1"], game.Texts("Seconds"));

        var pay = game.FindAll("Pay").Single().WorldPosition;
        game.WaitUntil(() => PopupSaveMe.instance is null, seconds: 0.2f).TapAt(pay).WaitUntil(game.Shows<PopupLose>);

        Assert.Equal(9000, game.Saved.gold);
    }

    [Fact]
    public void A_video_revives_a_hero_who_cannot_pay_and_stops_the_countdown()
    {
        using var game = Fallen(gold: 1499).Wait(5);
        Assert.False(game.FindAll("Pay").OfType<Button>().Single().Interactable);

        // 1499 is one short of the price. Together the waits make 13 seconds, well past the 7 or
        // so after which an unanswered offer ends.
        game.Tap("PopupSaveMe/Video").Wait(8);

        Assert.Equal((1499, true, false), (game.Saved.gold, game.Player.IsAlive, game.Shows<PopupLose>()));
    }

    static TestGame Fallen(int gold)
    {
        var game = TestGame.InBattle(level: 3, prepare: manager => manager.game_Json.gold = gold).WaitForHero();
        return game.Fall().WaitUntil(game.Shows<PopupSaveMe>);
    }
}
