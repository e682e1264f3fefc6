/*
 * Tests the wheel of rewards with its three ways to spin: free, for a gem, or for a video. Where
 * the outcome matters, LoadedDice fixes the draw, and the slot nearest the pointer is compared
 * with the reward. TakeOffer waits for the reward popup, claims and checks the balance, so it also
 * waits out the turning wheel.
 */
using Cindermarch.Driver.Fakes;
using Cindermarch.Game.Progression.Spin;

namespace Cindermarch.Tests.Game.Progression;

public sealed class SpinTests
{
    /// <summary>
    /// The draws sit on both edges of each slot's range: 199 is the last for slot 0 and 200 the
    /// first for slot 1, up to 950 to 999 for slot 7. Their mixed order makes the wheel start from
    /// varying slots.
    /// </summary>
    [Fact]
    public void Each_draw_stops_the_pointer_on_the_slot_that_is_paid()
    {
        (int Draw, int Slot)[] draws =
        [
            (199, 0), (200, 1), (249, 1), (950, 7), (250, 2), (449, 2), (450, 3), (949, 6),
            (499, 3), (500, 4), (699, 4), (0, 0), (700, 5), (799, 5), (800, 6), (999, 7),
        ];
        var dice = new LoadedDice();
        using var game = TestGame.InMainMenu(TestGame.Trained(7), new TestDevice { Random = dice }).Tap("Spin");
        Assert.Equal(["1", "5", "2", "2", "1400", "3500", "1", "5"], game.Texts("Wheel"));

        foreach (var (draw, slot) in draws)
        {
            dice.Below[1000] = draw;
            var paid = game.Tap("VideoSpin").TakeOffer(doubled: draw % 2 == 0);

            var pointer = game.FindAll("Pointer").Single().WorldPosition;
            // Measuring distances on screen finds the slot however far the wheel has turned,
            // without relying on its angle.
            var nearest = game.FindAll("Wheel").Single().GetAll<Label>()
                .MinBy(label => Vec2.Distance(label.WorldPosition, pointer))!;
            Assert.Equal(($"Slot{slot}", Data.spin_Datas[slot].idProduct), (nearest.Parent!.Name, paid.idProduct));
            // TakeOffer returns the amount shown before doubling, so this holds for even draws
            // too.
            Assert.Equal(nearest.Text, paid.number.ToString());
        }

        // Sixteen spins and eight doublings.
        Assert.Equal(24, game.Manager.missionDaily.missions_Parent[MissionId.WatchVideo].number);
    }

    [Fact]
    public void Nothing_can_be_tapped_while_the_wheel_turns_and_the_free_spin_then_gives_way_to_the_gem()
    {
        using var game = TestGame.InMainMenu().Tap("Spin").Wait(1);
        Assert.False(game.CanTap("GemSpin"));

        // Two seconds later the wheel is still turning, so the second tap must not have started
        // another spin or left a control open.
        game.Tap("FreeSpin", times: 2).Wait(2);

        Assert.Empty(game.Stage.Input.ReachableControls());
        Assert.Contains("wheel-tick", game.Device.Audio.Effects);
        game.TakeOffer();
        Assert.Single(game.Device.Analytics.Events, "spin_free");
        Assert.Equal(TimeSpan.FromDays(1), game.Device.Outside.Notifications[(int)PushNotificationState.freeSpin].Delay);
        Assert.True(game.CanTap("GemSpin") && !game.CanTap("FreeSpin"));
    }

    [Fact]
    public void A_gem_buys_one_spin_and_without_one_the_shop_is_offered()
    {
        using var game = TestGame.InMainMenu(
            Claims.SameDay + (manager => (manager.game_Json.gem, manager.spin_Save.isFree) = (1, false)),
            new TestDevice { Random = new LoadedDice() });

        game.Tap("Spin").Tap("GemSpin", times: 2).TakeOffer();
        Assert.Equal(0, game.Saved.gem);

        game.Tap("GemSpin");
        Assert.True(game.Shows<PopupYesNo>() && !game.The<PopupSpin>().isSpining);
    }

    [Fact]
    public void A_video_that_ends_after_the_popup_was_closed_still_brings_its_spin()
    {
        using var game = TestGame.InMainMenu();
        var popup = game.Tap("Spin").Wait(1).The<PopupSpin>();

        // Both handlers run without a step of the game between them, so the popup is closed before
        // the reward of the video arrives.
        popup.ButtonVideoSpin();
        popup.ButtonClose();

        Assert.True(game.TakeOffer().number > 0);
    }
}
