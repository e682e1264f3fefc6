/*
 * Checks waits and tweens against a clock of 60 steps a second, under scaled, real and suspended
 * time, and checks how a frame between steps is drawn. End times are compared as exact step
 * numbers.
 */
namespace Cindermarch.Tests.Engine;

public sealed class TimeTests : EngineTest
{
    [Theory]
    [InlineData(1, false, 120)]
    [InlineData(0.4f, false, 300)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 120)]
    public void Two_seconds_end_on_the_exact_step(float timeScale, bool real, long endsAtStep)
    {
        // At scale 0.4, two seconds take 2 / 0.4 = 5 real seconds, or 300 steps. At scale 0 the
        // scaled pair never ends and both numbers stay 0, while the real pair still ends at 120.
        Clock.TimeScale = timeScale;
        var owner = Stage.Add(new Witness());
        long waited = 0, tweened = 0;
        owner.After(real ? Wait.RealSeconds(2) : Wait.Seconds(2), () => waited = Clock.Step);
        var tween = owner.Node.TweenX(1, 2).Then(() => tweened = Clock.Step);
        if (real)
            tween.Unscaled();

        Step(400);

        Assert.Equal((endsAtStep, endsAtStep), (waited, tweened));
    }

    [Fact]
    public void Kill_stops_short_complete_jumps_to_the_end_and_an_old_handle_reaches_nothing()
    {
        var node = Stage.World.AddChild(new Node());
        var killed = node.TweenX(8, 1).Then(() => Log.Add("killed"));
        Step(30);
        killed.Kill();
        Step(60);
        // Halfway through, the default easing has covered 6 of 8, where a linear tween would be at
        // 4.
        Assert.Equal(6, node.X, 0.01f);

        var next = node.TweenX(20, 1).Then(() => Log.Add("completed"));
        // The old handle must not stop the newer tween on the same node.
        killed.Kill();
        next.Complete();
        Assert.Equal(20, node.X);
        Assert.Equal(["completed"], Log);
    }

    [Fact]
    public void A_suspended_stage_runs_only_the_overlay()
    {
        var (game, overlay) = (Stage.Add(new Witness()), Stage.AddUi(new Witness()));
        game.After(Wait.RealSeconds(1), () => Log.Add("game"));
        overlay.After(Wait.RealSeconds(3), overlay.Node.Destroy);
        Stage.SuspendFor(overlay.Node);

        // The overlay lives 180 steps, and the game's 60 begin only after that, real seconds or
        // not. They end near step 240, between the two checks.
        Step(230);
        Assert.Empty(Log);
        Step(20);
        Assert.Equal(["game"], Log);
    }

    [Fact]
    public void A_frame_between_two_steps_is_drawn_part_of_the_way()
    {
        var image = Stage.Ui.AddChild(Image.Solid(Color.White).Sized(10));
        image.TweenX(600, 1).Eased(Ease.Linear);
        Step(2);

        // The tween moves 600 / 60 = 10 a step, so half a blend is 5 behind.
        Assert.Equal(5, Draw()[0].A.X - Draw(blend: 0.5f)[0].A.X, 0.01f);
    }
}
