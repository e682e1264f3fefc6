/*
 * Plays the daily reward calendar through the main menu, as taps on a running TestGame, and checks
 * which day can be claimed, what is paid and how the amounts are drawn. Each test builds its own
 * game and disposes of it. Time passes between visits through ReturnAfter, which also accepts zero
 * or a negative span to try a same-day return or a clock set back.
 */
using Cindermarch.Game.Progression.Calendar;

namespace Cindermarch.Tests.Game.Progression;

public sealed class CalendarTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_month_of_visits_pays_each_gift_once_and_the_next_month_starts_over()
    {
        // Starting on the 2nd, 28 daily visits end on 29 March. The loop's last step lands on the
        // 30th, still in March with nothing to claim, and two more days reach 1 April, when the
        // calendar restarts. Noon keeps a one-hour clock change from altering the date.
        var secondOfMarch = new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);
        using var game = TestGame.InMainMenu(device: new TestDevice { Now = secondOfMarch });
        foreach (var gift in Data.rewardOfDailyReward)
        {
            Assert.True(game.IsBadged("DailyReward") && game.IsBadged("Spin"));
            // The free spin is used as well, so that its badge can be expected gone further down.
            game.Tap("Spin").Tap("FreeSpin").TakeOffer();
            game.Tap("PopupSpin/Close").Tap("DailyReward");
            Assert.Single(game.FindAll("PopupDailyReward/Claim"));
            Assert.Equal([$"x{gift.number}", $"Day {gift.day}", "Claim"], game.Texts($"Day{gift.day}"));

            // Every third day takes the doubled offer, yet the returned reward is compared with
            // the plain amount on all days.
            var paid = game.Tap($"Day{gift.day}/Claim").TakeOffer(doubled: gift.day % 3 == 0);

            Assert.Equal(new Reward(gift.idProduct, gift.number), paid);
            Assert.Equal(gift.day, game.FindAll("Received").Count());
            int held = game.Held(gift.idProduct);
            // Coming back on the same day must neither pay again nor show the claim or either
            // badge.
            game.ReturnAfter(TimeSpan.Zero).Tap("DailyReward");
            Assert.Equal(held, game.Held(gift.idProduct));
            Assert.False(game.Shows("PopupDailyReward/Claim") || game.IsBadged("DailyReward") || game.IsBadged("Spin"));
            game.ReturnAfter(Day);
        }

        game.Tap("DailyReward");
        Assert.Equal(28, game.FindAll("Received").Count());
        Assert.False(game.Shows("PopupDailyReward/Claim"));

        game.ReturnAfter(2 * Day).Tap("DailyReward");
        Assert.True(game.Shows("Day1/Claim") && !game.Shows("Received"));
    }

    [Fact]
    public void Days_away_skip_no_gift_and_a_clock_set_back_brings_none()
    {
        using var game = TestGame.InMainMenu();
        game.Tap("DailyReward").Tap("Day1/Claim").TakeOffer();
        // Five days later the next gift is still Day 2, because progress counts claims and not
        // days passed.
        game.ReturnAfter(5 * Day).Tap("DailyReward").Tap("Day2/Claim").TakeOffer();

        // This puts the clock two days after the first claim but three before the second, so no
        // new day counts as begun.
        game.ReturnAfter(-3 * Day).Tap("DailyReward");

        Assert.False(game.Shows("PopupDailyReward/Claim"));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_the_claim_open()
    {
        using var game = TestGame.InMainMenu();
        // The fake viewer leaves the video before its end. The plain offer must survive that,
        // which TakeOffer below relies on.
        game.Device.Ads.Watches = false;

        game.Tap("DailyReward").Tap("Day1/Claim").Tap("X2").Wait(1);

        Assert.Equal(0, game.Saved.gold);
        game.TakeOffer();
        Assert.DoesNotContain("x2_reward", game.Device.Analytics.Events);
    }

    [Fact]
    public void A_video_that_ends_after_the_plain_claim_pays_nothing_more()
    {
        using var game = TestGame.InMainMenu();
        var offer = game.Tap("DailyReward").Tap("Day1/Claim").The<PopupReceiveReward>();

        // The video is started and the plain claim made before it can finish. Only the plain 5000
        // may arrive, even after the wait lets the video end.
        offer.ButtonWatchVideoX2Reward();
        offer.ButtonClaim();

        Assert.Equal(5000, game.Wait(1).Saved.gold);
    }

    [Fact]
    public void Each_days_amount_keeps_the_size_of_its_kind_and_stands_clear_of_its_claim()
    {
        foreach (var gift in Data.rewardOfDailyReward)
        {
            // Setting the last claimed day to one before the gift makes that gift the claimable
            // one, so its amount is measured beside its Claim button.
            using var game = TestGame.InMainMenu(manager =>
                (manager.dailyReward.day, manager.nextDay.time) = (gift.day - 1, DateStamp.Now));
            // Drawing comes before measuring, because the fitted text size is taken from the last
            // drawing.
            game.Tap("DailyReward").Wait(1).Pictures();

            var amount = AmountOf(game, gift);
            var claim = game.FindAll($"Day{gift.day}/Claim").Single();
            Assert.False(amount.ScreenArea.Overlaps(claim.ScreenArea), $"Day {gift.day}'s amount is under its Claim.");
            var kind = Data.rewardOfDailyReward.Where(other => IsGrand(other) == IsGrand(gift));
            // Comparing one size with the distinct sizes of the whole kind demands that they all
            // match. A label fitted at 30 and shown at half its layout height counts as 15;
            // rounding to a tenth absorbs float noise.
            Assert.Equal([DrawnSize(amount)], kind.Select(other => DrawnSize(AmountOf(game, other))).Distinct());
        }

        // Gifts on the last day of each week form their own kind, and may be drawn at another size
        // than the rest.
        static bool IsGrand(DayDailyReward_Data gift) => gift.day % DayDailyReward.DaysInWeek == 0;

        static Label AmountOf(TestGame game, DayDailyReward_Data gift) =>
            game.FindAll($"Day{gift.day}").Single().GetAll<Label>().Single(label => label.Text == $"x{gift.number}");

        // In pixels of the layout, as its text was last drawn.
        static float DrawnSize(Label label) => MathF.Round(label.FittedSize * label.ScreenArea.Height / label.Size.Y, 1);
    }
}
