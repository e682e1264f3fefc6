/*
 * Checks contacts between trigger boxes and the fall of a body. The sensor's witness logs
 * "contact" with the other node's name, and its box looks for the tag "Enemy" only; targets log
 * nothing.
 */
namespace Cindermarch.Tests.Engine;

public sealed class PhysicsTests : EngineTest
{
    static readonly Rect Small = Rect.Around(Vec2.Zero, new Vec2(0.1f));

    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(540, 0, 1)]
    [InlineData(540, 0.5f, 0)]
    public void A_fast_box_notices_what_lies_on_its_way_once(float speed, float targetY, int contacts)
    {
        // At 60 steps a second, speed 540 is 9 units a step, so the box leaps from 0 past 4.25 in
        // one step and only its path can reveal the target. The friend at 2 is also passed but has
        // the wrong tag.
        AddTarget("foe", "Enemy").Node.Position = new Vec2(4.25f, targetY);
        AddTarget("friend", "Player").Node.X = 2;
        AddSensor().Node.Add(new Body { Velocity = new Vec2(speed, 0) });

        Step(60);

        Assert.Equal(Enumerable.Repeat("contact foe", contacts), Log.Where(line => line.StartsWith("contact")));
    }

    [Fact]
    public void Switching_either_box_back_on_is_a_new_contact_and_a_probe_is_not_repeated()
    {
        var (target, sensor) = (AddTarget("foe", "Enemy"), AddSensor());
        Step(5);
        foreach (var box in new[] { sensor, target })
        {
            box.Enabled = false;
            box.Enabled = true;
            sensor.Probe();
            Step(5);
        }

        // One contact at the start and one for each box switched back on; the steps after Probe
        // must not report its find again.
        Assert.Equal(3, Log.Count(line => line == "contact foe"));
    }

    [Fact]
    public void A_dropped_body_bounces_and_comes_to_rest_on_its_ground()
    {
        var body = Stage.Add(new Body { Velocity = new Vec2(2, 4), GravityScale = 2, GroundY = -1, Bounciness = 0.5f });
        int bounces = 0;
        for (int i = 0; i < 300; i++)
        {
            float falling = body.Velocity.Y;
            Step();
            // A bounce is a step that begins falling and ends rising.
            bounces += falling < 0 && body.Velocity.Y > 0 ? 1 : 0;
        }

        Assert.InRange(bounces, 2, 5);
        Assert.True(body.IsResting);
        Assert.Equal(-1, body.Node.Y);
    }

    TriggerBox AddTarget(string name, string tag) =>
        Stage.World.AddChild(new Node(name) { Tag = tag }).Add(new TriggerBox(Small));

    TriggerBox AddSensor() => Stage.Add(new Witness(Log)).Node.Add(new TriggerBox(Small, "Enemy"));
}
