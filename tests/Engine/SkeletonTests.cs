/*
 * Plays a small rig written as text and checks its events, callbacks, foot placement, boxes, skins
 * and error messages. Make writes the picture and the rig, builds the skeleton from them and sends
 * its events and completions to Log.
 */
namespace Cindermarch.Tests.Engine;

public sealed class SkeletonTests : EngineTest
{
    const string Figure = """
        art parts
        bone thigh root 0 -150
        bone shin thigh 0 100
        bone ankle shin 0 100
        bone foot root 40 0
        bone toe ankle 30 0
        ik thigh shin ankle foot 1 level
        slot leg thigh plain
        skin fancy plain=gilded
        box attack 0 0 1 1
        anim swing 0.5
          key 0 thigh.y=0
          key 0.5 thigh.y=40
          event 0 first
          event 0.2 second 7
          event 0.5 last
          box attack 0 0 2 1
          box attack 0 0 3 1 at=0.3
        anim rest 1
        """;

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1.3f)]
    [InlineData(100)]
    public void Each_event_fires_once_a_loop_at_any_speed(float speed)
    {
        var skeleton = Make().Play("swing", loop: true);
        skeleton.Speed = speed;
        // At speed 100 a step covers about 1.67 seconds, more than three loops of 0.5, so events
        // must fire in order for every loop passed. Log may overshoot 12 lines, hence the slice
        // below.
        while (Log.Count < 12)
            Step();

        string[] loop = ["first 0", "second 7", "last 0", "swing done"];
        Assert.Equal([.. loop, .. loop, .. loop], Log[..12]);
    }

    [Fact]
    public void A_callback_that_plays_another_animation_ends_the_first()
    {
        var skeleton = Make().Play("swing", then: () => Log.Add("then"));
        skeleton.Speed = 100;
        // Make subscribed first, so "second 7" is logged before this handler plays "rest". The
        // same step would also have passed "last" and the end of the swing, but neither they nor
        // the "then" callback may follow.
        skeleton.EventFired += fired => _ = fired.Name == "second" ? skeleton.Play("rest") : null;
        Step(5);

        Assert.Equal(["first 0", "second 7", "rest done"], Log);
    }

    [Fact]
    public void Feet_stay_planted_while_boxes_and_skins_follow_the_animation()
    {
        var skeleton = Make().Play("swing");
        // Six steps reach 0.1 seconds, in the box of width 2; 18 more reach 0.4, past the change
        // to width 3 at 0.3. The foot target at 40 is 0.4 in world units, and the toe 30 further
        // is 0.7, although the thigh moves.
        foreach (var (steps, reach) in new[] { (6, 2), (18, 3) })
        {
            Step(steps);
            Assert.Equal(0, Vec2.Distance(new Vec2(0.4f, 0), skeleton.BonePosition("ankle")), 0.001f);
            Assert.Equal(0, Vec2.Distance(new Vec2(0.7f, 0), skeleton.BonePosition("toe")), 0.001f);
            Assert.Equal(reach, skeleton.Box("attack")?.Width);
        }
        // "rest" has no attack box of its own, so the rig's box of width 1 applies.
        Assert.Equal(1, skeleton.Play("rest").Box("attack")?.Width);

        skeleton.SetSkins("fancy");
        Assert.Equal("parts/gilded", Assert.Single(Draw()).Picture?.Name);
    }

    [Theory]
    [InlineData("slot arm elbow plain", "no bone 'elbow'")]
    [InlineData("slot arm thigh wooden", "no picture 'wooden'")]
    [InlineData("  key 0 crouch", "no pose 'crouch'")]
    [InlineData("  event 2 late", "after the end")]
    public void A_broken_rig_names_its_file_and_line(string line, string problem)
    {
        string message = Assert.Throws<ContentException>(() => Make(line)).Message;

        Assert.StartsWith("content/rigs/figure.rig: line 20", message);
        Assert.Contains(problem, message);
    }

    Skeleton Make(string extraLine = "")
    {
        WriteContent(
            "art/parts.svg", """<svg><g id="plain" data-box="0 0 9 9"/><g id="gilded" data-box="0 0 9 9"/></svg>""");
        WriteContent("rigs/figure.rig", $"{Figure}\n{extraLine}");
        var skeleton = Stage.World.AddChild(new Skeleton("figure"));
        skeleton.EventFired += fired => Log.Add($"{fired.Name} {fired.Value}");
        skeleton.Completed += name => Log.Add($"{name} done");
        return skeleton;
    }
}
