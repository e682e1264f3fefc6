/*
 * Checks jumps, walking and dashes by position, state and animation. Heroes start at 0 on the
 * ground, so x is the distance covered and y the height. Chains of Press, Wait and WaitFor set the
 * moment at which a value is read, so their order is part of each test.
 */
using Cindermarch.Game.Battle.Fighters;
using static Cindermarch.Tests.Game.Battle.Heroes.Sparring;

namespace Cindermarch.Tests.Game.Battle.Heroes;

public sealed class HeroMovementTests
{
    [Theory]
    [InlineData(Swordman, 4.2f)]
    [InlineData(Vorudazo, 3)]
    public void A_jump_can_be_steered_and_ends_on_the_ground(int hero, float height)
    {
        using var game = With(hero);
        // Stops when the rise ends, so y is the peak of the jump, and x is what 0.3 seconds of
        // steering gave.
        var node = game.Press(Key.K).Press(Key.A, 0.3f).WaitUntil(() => game.Player.rb.Velocity.Y <= 0).Player.Node;
        Assert.Equal(height, node.Y, 0.1f);
        Assert.Equal(-0.3f * game.Player.speed, node.X, 0.15f);
        game.WaitFor(HeroState.idle);
        Assert.Equal((0, false), (node.Y, game.Player.isSky));
    }

    [Theory]
    [InlineData(Key.D, 1, HeroState.move)]
    [InlineData(Key.A, -1, HeroState.idle)]
    public void The_hero_walks_either_way_at_its_speed_and_stands_when_let_go(Key key, int way, HeroState state)
    {
        using var game = With(Swordman);
        game.Stage.Input.KeyDown(key);
        Assert.Equal(way * game.Player.speed, game.Wait(1).Player.Node.X, 0.15f);
        // Walking left plays "move" while the state stays idle, so the state alone does not tell
        // whether the hero walks.
        Assert.Equal(("move", state), (game.Animation, game.Player.heroState));
        game.Stage.Input.KeyUp(key);
        Assert.Equal("idle", game.Step().Animation);
    }

    [Fact]
    public void A_dash_on_the_ground_is_safe_and_stops_at_the_wall()
    {
        using var game = With(Swordman);
        Assert.False(game.Press(Key.L).Wait(0.2f).Hurts());
        // A free dash covers 9 units; a second one from here would pass the wall and must end at
        // the clamp.
        Assert.Equal(9, game.WaitFor(HeroState.idle).Player.Node.X, 0.01f);
        Assert.True(game.Hurts());

        game.Wait(2.5f).Press(Key.L).WaitFor(HeroState.idle);
        Assert.Equal(game.Player.maxClampX - HeroControl.deltaClampValue, game.Player.Node.X);
    }

    [Fact]
    public void A_dash_in_the_air_holds_its_height_but_gives_no_protection()
    {
        using var game = With(Swordman);
        float height = game.Press(Key.K).Wait(0.3f).Press(Key.L).Player.Node.Y;
        Assert.True(game.Wait(0.2f).Hurts());
        // The height must be exactly the one at the key press, even after the blow, which costs
        // health but does not break the dash.
        Assert.Equal((HeroState.jumpToMoveForward, height), (game.Player.heroState, game.Player.Node.Y));
        Assert.Equal(0, game.WaitFor(HeroState.jumpToDown).WaitFor(HeroState.idle).Player.Node.Y);
    }

    [Fact]
    public void The_end_of_a_quickened_dash_does_not_strip_the_skill_that_follows()
    {
        using var game = With(Swordman);
        game.Player.BuffSpeed();
        game.Player.BuffSpeed();
        // Quickened, the dash ends early and the skill starts at once. If the dash's end were
        // still timed for normal speed, it could fall within these 0.4 seconds and take away the
        // skill's protection.
        Assert.False(game.Press(Key.L).WaitFor(HeroState.idle).Press(Key.O).Wait(0.4f).Hurts());
    }

    [Fact]
    public void A_hero_killed_in_an_air_dash_falls_to_the_ground()
    {
        using var game = With(Swordman);
        // An air dash holds its height, so death must end that hold for the hero to come down.
        game.Press(Key.K).Wait(0.2f).Press(Key.L).Slay(game.Player).WaitUntil(() => game.Player.Node.Y == 0, 3);
        Assert.Equal("dead_1", game.Animation);
    }
}
