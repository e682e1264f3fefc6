/*
 * Spars each hero against dummies that count hits, falls and their last loss. A hero starts at 0
 * facing right, so a dummy's x is its distance and a negative one lies behind. The helpers press a
 * key, run the game until a state is reached and return the game, so each chain reads in the order
 * in which things happen.
 */
using Cindermarch.Game.Battle.Fighters;
using static Cindermarch.Tests.Game.Battle.Heroes.Sparring;

namespace Cindermarch.Tests.Game.Battle.Heroes;

public sealed class HeroAttackTests
{
    [Theory]
    [InlineData(Swordman, new[] { "attack_3", "attack_3_1", "attack_3_2" })]
    [InlineData(Alchemist, new[] { "attack_3", "attack_3_1", "attack_3_2" })]
    [InlineData(Vorudazo, new[] { "attack_3", "attack_3_1" })]
    public void The_combo_goes_round_and_every_step_hits_once(int hero, string[] finishers)
    {
        using var game = With(hero);
        var dummy = game.DummyAt(2);
        // The third step varies between rounds, so 20 rounds collect what turns up. The set is
        // sorted by ordinal, and the expected finishers must be listed in that order.
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        for (int round = 1; round <= 20; round++)
        {
            // Undoes any ground gained in the last round, so that the dummy at 2 stays in reach.
            game.Player.Node.X = 0;
            Assert.Equal(("attack_1", "attack_2"), (game.Swing(), game.Swing()));
            seen.Add(game.Swing());
            Assert.Equal(3 * round, dummy.Hits);
        }
        Assert.Equal(finishers, seen);
    }

    [Fact]
    public void A_press_in_mid_swing_is_lost_and_a_late_one_starts_over()
    {
        using var game = With(Swordman);
        // The press after 0.1 seconds falls within the swing; had it been kept, "attack_2" would
        // be playing by now. Once the hero is idle the combo has lapsed and begins at "attack_1".
        game.Press(Key.J).Wait(0.1f).Press(Key.J).WaitFor(HeroState.endAtk).Wait(0.2f);
        Assert.Equal("attack_1", game.Animation);
        Assert.Equal("attack_1", game.WaitFor(HeroState.idle).Swing());
    }

    [Fact]
    public void Steering_between_steps_does_not_move_the_hero_but_turns_the_next_blow()
    {
        using var game = With(Swordman);
        var behind = game.DummyAt(-2);
        game.Swing();
        float x = game.Player.Node.X;
        game.Press(Key.A, 0.2f);
        // Steering for 0.2 seconds changes neither place nor facing, but it is remembered: the
        // next swing continues the combo as "attack_2" and lands on the dummy behind.
        Assert.Equal((x, false, 0), (game.Player.Node.X, game.Player.FacesLeft, behind.Hits));
        Assert.Equal(("attack_2", 1), (game.Swing(), behind.Hits));
    }

    [Theory]
    [InlineData(Swordman, Key.U, 2, 3, true)]
    [InlineData(Swordman, Key.U, 8, 1, true)]
    [InlineData(Swordman, Key.U, -2, 0, false)]
    [InlineData(Swordman, Key.I, -2, 4, false)]
    [InlineData(Swordman, Key.I, 6, 0, false)]
    [InlineData(Swordman, Key.O, 2, 3, false)]
    [InlineData(Swordman, Key.O, -7.5f, 1, false)]
    [InlineData(Alchemist, Key.U, 2, 4, true)]
    [InlineData(Alchemist, Key.I, 6, 4, false)]
    [InlineData(Alchemist, Key.O, 10, 2, false)]
    [InlineData(Alchemist, Key.O, -4, 1, false)]
    [InlineData(Vorudazo, Key.U, 6, 3, true)]
    [InlineData(Vorudazo, Key.I, 5.4f, 3, false)]
    [InlineData(Vorudazo, Key.O, 13, 3, false)]
    [InlineData(Vorudazo, Key.O, -2, 0, false)]
    public void A_skill_has_its_own_reach_and_shields_the_hero_while_it_lasts(
        int hero, Key key, float x, int hits, bool fells)
    {
        using var game = With(hero);
        var dummy = game.DummyAt(x);
        // Hurts strikes the hero and tells whether it lost health, so it must fail during the
        // skill and succeed at the end.
        Assert.False(game.Press(key).Wait(0.6f).Hurts());
        // The extra second lets late hits of the skill land before they are counted.
        game.WaitFor(HeroState.idle).Wait(1);
        Assert.Equal((hits, fells), (dummy.Hits, dummy.Falls > 0));
        Assert.True(game.Hurts());
    }

    [Theory]
    [InlineData(Swordman, 0)]
    [InlineData(Alchemist, 4)]
    public void Only_the_alchemists_second_skill_counts_towards_the_combo(int hero, int counted)
    {
        using var game = With(hero);
        game.DummyAt(2);
        game.Press(Key.I).WaitFor(HeroState.idle);
        Assert.Equal(counted, game.Battle._Output._UIHit.countHit);
    }

    [Theory]
    [InlineData(Swordman)]
    [InlineData(Alchemist)]
    [InlineData(Vorudazo)]
    public void A_dash_hits_all_it_passes_once_and_an_air_attack_hits_what_is_below(int hero)
    {
        using var game = With(hero);
        // The dummies stand along the dash, the last near its end, so the hero comes to rest close
        // enough for the air attack to reach it.
        Dummy[] row = [game.DummyAt(1), game.DummyAt(5), game.DummyAt(10.5f)];
        game.Press(Key.L).WaitFor(HeroState.idle);
        Assert.All(row, dummy => Assert.Equal(1, dummy.Hits));

        int dashLoss = row[2].LastLoss;
        game.Press(Key.K).Wait(0.9f).Press(Key.J).WaitFor(HeroState.jumpToEndAtk);
        // One hit is from the dash, so the air attack adds one to three, each of them worth at
        // most half as much.
        Assert.InRange(row[2].Hits, 2, 4);
        Assert.InRange(row[2].LastLoss, 1, dashLoss / 2);
        Assert.False(game.WaitFor(HeroState.idle).Player._ZBox.IsOn);
    }
}
