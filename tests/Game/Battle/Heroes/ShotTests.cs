/*
 * Drives the hero that Sparring numbers 2 through its shots and its recoil, in the room that
 * Sparring empties, with standing dummies that count the hits they take. The last test fights
 * nobody: it compares the animations of the effect rig with the cue names that events on the rigs
 * fire.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Heroes;

namespace Cindermarch.Tests.Game.Battle.Heroes;

public sealed class ShotTests
{
    [Fact]
    public void A_bullet_flies_the_way_she_faces_and_is_spent_on_one_enemy_or_the_edge_of_the_field()
    {
        using var game = Sparring.With(Sparring.Vorudazo);
        // Both dummies stand left of the hero at 0. The first bullet, fired before Key.A turns
        // her, has to miss them and still vanish within 5 seconds. The second stops at the nearer
        // dummy, hence 1 and 0.
        Dummy[] row = [game.DummyAt(-6), game.DummyAt(-8)];
        game.Press(Key.J).WaitUntil(game.Shows<Bullet>).WaitUntil(() => !game.Shows<Bullet>(), 5).WaitFor(HeroState.idle);
        game.Press(Key.A).Press(Key.J).Wait(1);
        Assert.Equal([1, 0], row.Select(dummy => dummy.Hits));
        Assert.Equal(2, game.Device.Audio.Effects.Count(clip => clip == "gunshot"));
    }

    [Fact]
    public void A_reused_rocket_strikes_as_often_as_a_new_one_even_beside_the_wall()
    {
        using var game = Sparring.With(Sparring.Vorudazo);
        var (right, left) = (game.DummyAt(5.4f), game.DummyAt(-15.4f));
        var first = game.Press(Key.I).WaitUntil(game.Shows<Rocket>).The<Rocket>();
        // From -9.9 the left dummy is 5.5 away, close to the 5.4 of the right one from 0, so the
        // two flights compare. Assert.Same below proves that the second launch really reuses the
        // first rocket.
        game.Wait(11).Player.Node.X = -9.9f;
        Assert.Same(first, game.Press(Key.A).Press(Key.I).WaitUntil(game.Shows<Rocket>).The<Rocket>());
        game.WaitUntil(() => !game.Shows<Rocket>());
        Assert.Equal((3, 3), (right.Hits, left.Hits));
    }

    [Fact]
    public void Dragons_breath_throws_her_backwards()
    {
        using var game = Sparring.With(Sparring.Vorudazo);
        // Sparring.With puts the hero at 0, so X is the whole distance thrown.
        Assert.Equal(-5, game.Press(Key.U).WaitFor(HeroState.idle).Player.Node.X, 0.01f);
    }

    [Fact]
    public void Every_effect_that_a_rig_calls_for_exists_and_names_a_real_sound()
    {
        var effects = Assets.Current.Rig(HeroEffect.Rig).Animations;
        var cues = Assets.Current.RigNames
            .SelectMany(name => Assets.Current.Rig(name).Animations.Values)
            .SelectMany(animation => animation.Events, (_, fired) => fired.Name)
            .Where(HeroEffect.IsCue);
        // Equality works both ways: a cue without an effect fails, and so does an effect that
        // nothing calls for.
        Assert.Equal(effects.Keys.Order(), cues.Concat([HeroEffect.Burst, HeroEffect.Vanishing]).Distinct().Order());
        // Enum.Parse throws on an unknown name, which fails the test.
        Assert.All(effects.Values.SelectMany(effect => effect.Events), sound => Enum.Parse<AudioEffectState>(sound.Name));
    }
}
