/*
 * Checks when hooks, waits, tweens and subscriptions start and end as nodes are switched, scenes
 * change and the pool reuses objects. Callbacks write to Log, and each test steps well past their
 * due time before comparing.
 */
namespace Cindermarch.Tests.Engine;

public sealed class LifetimeTests : EngineTest
{
    [Fact]
    public void Hooks_follow_the_parent_and_start_runs_once()
    {
        // After "create", switching on gives "enable" and "start", off gives "disable", on again
        // gives "enable" without a second "start", and Destroy gives "disable" before "destroy".
        var parent = Stage.World.AddChild(new Node().Hidden().With(new Node().With(new Witness(Log))));
        Step();
        foreach (bool active in new[] { true, false, true })
        {
            parent.Active = active;
            Step();
        }
        parent.Destroy();
        Step();

        Assert.Equal(["create", "enable", "start", "disable", "enable", "disable", "destroy"], Log);
    }

    [Fact]
    public void A_scene_change_ends_what_the_scene_started_and_spares_what_is_persistent()
    {
        var signal = new Signal<string>();
        var (kept, lost) = (Stage.Add(new Witness()), Stage.Add(new Witness()));
        kept.Node.Persistent = true;
        foreach (var (owner, name) in new[] { (kept, "kept"), (lost, "lost") })
        {
            owner.After(0.1f, () => Log.Add($"{name} waited"));
            owner.Node.TweenX(1, 0.2f).Then(() => Log.Add($"{name} moved"));
            signal.Subscribe(owner, text => Log.Add($"{name} {text}"));
        }

        // Two loads are asked for before any step, and only the second may run, so "scene 0" is
        // missing from the expected log.
        Stage.LoadScene(0);
        Stage.LoadScene(1);
        Step(30);
        signal.Raise("heard");

        Assert.Equal(["scene 1", "kept waited", "kept moved", "kept heard"], Log);
    }

    [Fact]
    public void A_held_scene_waits_to_be_allowed()
    {
        var load = Stage.LoadSceneHeld(1);
        Step(10);
        Assert.Empty(Log);

        load.AllowActivation = true;
        Step();
        Assert.Equal(1, Stage.SceneIndex);
    }

    [Fact]
    public void A_pooled_object_comes_back_with_nothing_of_its_last_life()
    {
        var first = Pool.Spawn<Witness>("test");
        first.After(0.1f, () => Log.Add("sequence"));
        first.Node.TweenX(5, 0.1f);
        Pool.Despawn(first.Node);
        // The second call must not pool the node twice, or both spawns below would return the same
        // object.
        Pool.Despawn(first.Node);

        Assert.Same(first, Pool.Spawn<Witness>("test"));
        Assert.NotSame(first, Pool.Spawn<Witness>("test"));
        Step(30);
        Assert.Empty(Log);
        Assert.Equal(0, first.Node.X);
    }
}
