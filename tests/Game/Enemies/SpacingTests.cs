/*
 * Measures how far fighters' bodies cover one another while a crowd spreads out, a latecomer
 * queues behind an archer and a survival minute runs. Each test takes its samples inside the
 * condition it hands to the wait, so the condition both records a value from WorstHiding and ends
 * the wait at a set clock step. The first test judges the worst sample; the others judge how long
 * a run of bad samples lasts, and the last also their share.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Enemies;
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class SpacingTests : EnemyTest
{
    /// <summary>The most of the narrower of two bodies that the other may hide, and both still be told apart.</summary>
    const float Hidden = 0.5f;

    [Fact]
    public void A_crowd_dropped_on_one_spot_spreads_out_and_keeps_off_the_hero()
    {
        var crowd = new[] { Goblin, Goblin, Knight, Knight, Toadstool, Mummy, Goblin, Knight }
            .Select(id => (HeroControl)Game.Summon(id, 0.3f)).ToList();

        // The crowd gets four seconds to spread before the three measured ones begin.
        Game.Wait(4);
        long end = Clock.Step + 3 * Clock.StepsPerSecond;
        float worst = 0;
        Game.WaitUntil(() =>
        {
            worst = Math.Max(worst, WorstHiding([Hero, .. crowd]));
            return Clock.Step >= end;
        });
        Assert.InRange(worst, 0, Hidden);
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(Toadstool)]
    [InlineData(Archer)]
    [InlineData(Frog)]
    [InlineData(Mummy)]
    [InlineData(Yeti)]
    [InlineData(Boar)]
    [InlineData(Scorpion)]
    [InlineData(Knight)]
    public void One_that_comes_up_behind_an_archer_at_its_range_gets_to_attack_and_neither_stays_hidden(int id)
    {
        var archer = Game.Summon(Archer, 8);
        // The archer has to be attacking, and so in its place, before the newcomer appears farther
        // out.
        Game.WaitUntil(() => IsAttacking(archer));
        var comer = Game.Summon(id, 11);
        bool attacked = false;
        int streak = 0, longest = 0;
        long end = Clock.Step + 8 * Clock.StepsPerSecond;
        Game.WaitUntil(() =>
        {
            // Refilled at each check, so that the hero outlives the eight seconds.
            Hero._HP.BuffFullHP();
            attacked |= IsAttacking(comer);
            // One clear sample sets the run back to 0: hidden, hidden, clear, hidden leaves
            // longest at 2.
            streak = WorstHiding([archer, comer]) > Hidden ? streak + 1 : 0;
            longest = Math.Max(longest, streak);
            return Clock.Step >= end;
        });
        Assert.True(attacked, $"{comer.GetType().Name} waited behind the archer, {comer.Node.X - archer.Node.X:F2} from it");
        // Walking past the broad yeti takes the longest.
        Assert.InRange(longest, 0, 3 * Clock.StepsPerSecond / 4);
    }

    [Fact]
    public void In_a_survival_minute_nobody_stands_hidden_for_long()
    {
        using var game = TestGame.InSurvival(hero: 1, TestGame.Trained(12));
        long end = Clock.Step + 60 * Clock.StepsPerSecond;
        int crowded = 0, looks = 0, most = 0, streak = 0, longest = 0;
        game.FightUntil(() =>
        {
            most = Math.Max(most, game.LivingEnemies.Count);
            bool hidden = WorstHiding([game.Player, .. game.LivingEnemies]) > Hidden;
            (crowded, streak, looks) = (crowded + (hidden ? 1 : 0), hidden ? streak + 1 : 0, looks + 1);
            longest = Math.Max(longest, streak);
            return Clock.Step >= end;
        }, 70);
        // Without a real crowd the limits below would pass without testing anything.
        Assert.True(most >= 5, $"only {most} at once");
        // Integer division: 3,000 looks allow 60 crowded ones.
        Assert.InRange(crowded, 0, looks / 50);
        Assert.InRange(longest, 0, Clock.StepsPerSecond / 2);
    }

    /// <summary>How much of the narrower body the worst pair of fighters who stand on the ground hides.</summary>
    static float WorstHiding(List<HeroControl> fighters)
    {
        float worst = 0;
        foreach (var (index, one) in fighters.Index())
        {
            // Starting after index compares each pair once.
            foreach (var other in fighters.Skip(index + 1))
            {
                // Bodies count as overlapping when ClearGroundTo is negative: -0.6 between widths
                // 1 and 2 gives 0.6, above Hidden. A positive gap gives a negative ratio and
                // leaves worst alone.
                if (IsStanding(one) && IsStanding(other) && Feet(one) - Feet(other) is > -0.5f and < 0.5f)
                    worst = Math.Max(worst, -one.ClearGroundTo(other) / Math.Min(Width(one), Width(other)));
            }
        }
        return worst;
    }

    // The hero may walk or dash through others, and one in the middle of a blow, a fall or a leap goes where it takes it.
    static bool IsStanding(HeroControl fighter) =>
        fighter is not Boss && (fighter.heroState == HeroState.idle || fighter.heroState == HeroState.move && !fighter.CheckIsPlayer());

    static float Feet(HeroControl fighter) => fighter._XBox.Area.Min.Y;

    static float Width(HeroControl fighter) => fighter._XBox.Area.Width;
}
