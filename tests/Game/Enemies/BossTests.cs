/*
 * Puts one boss at a time into the arena, fixes its draw in a thousand, and follows its state from
 * entrance to attack, wait and death. The helpers of EnemyTest summon it, play on until it attacks
 * and count blows by healing the hero after each step. The hero stands at 0 unless a test moves
 * it, so the boss's x is then also the gap between them.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class BossTests : EnemyTest
{
    /// <summary>
    /// The rows sit on the borders between attacks. The ogre changes at 701, and the cinder king
    /// has its first attack up to 299, its second from 300 to 699 and its third from 700.
    /// </summary>
    [Theory]
    [InlineData(Ogre, 700, HeroState.attackOfEnemy_1, 3.3f)]
    [InlineData(Ogre, 701, HeroState.attackOfEnemy_2, 3.3f)]
    [InlineData(Warden, 701, HeroState.attackOfEnemy_2, 3)]
    [InlineData(Golem, 0, HeroState.attackOfEnemy_3, 3)]
    [InlineData(CinderKing, 299, HeroState.attackOfEnemy_1, 3.3f)]
    [InlineData(CinderKing, 300, HeroState.attackOfEnemy_2, 5)]
    [InlineData(CinderKing, 699, HeroState.attackOfEnemy_2, 5)]
    [InlineData(CinderKing, 700, HeroState.attackOfEnemy_3, 7)]
    public void The_draw_picks_the_attack_and_the_boss_walks_to_its_range(int id, int choice, HeroState attack, float gap)
    {
        Choice = choice;
        var boss = Attacking(id, 10);
        Assert.Equal(attack, boss.heroState);
        Assert.Equal(gap, boss.Node.X, 0.05f);
    }

    /// <summary>
    /// At a gap of 11.75 a draw of 299 leaps and one of 300 walks. At 12 and 13 even a draw of 0
    /// walks, because the gap lies outside the bands.
    /// </summary>
    [Theory]
    [InlineData(11.75f, 299, HeroState.jump)]
    [InlineData(-17.75f, 0, HeroState.jump)]
    [InlineData(11.75f, 300, HeroState.move)]
    [InlineData(12, 0, HeroState.move)]
    [InlineData(13, 0, HeroState.move)]
    public void The_warden_leaps_only_from_its_bands_and_only_sometimes(float gap, int choice, HeroState state)
    {
        (Choice, Hero.Node.X) = (choice, -gap / 2);
        // The gap is split evenly around the middle, since one of 17.75 would not fit between the
        // hero at 0 and a wall at 12. A negative gap puts the warden on the left.
        var warden = Game.Summon(Warden, gap / 2);
        Game.WaitUntil(() => warden.heroState is not (HeroState.idle or HeroState.intro));
        Assert.Equal(state, warden.heroState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_warden_lands_eight_units_nearer_alive_or_dead(bool killed)
    {
        (Choice, Hero.Node.X) = (0, -4);
        var warden = Game.Summon(Warden, 10.75f);
        Game.WaitUntil(() => warden.Node.Y > 3);
        if (killed)
            Game.Slay(warden);
        Game.WaitUntil(() => !warden.isSky).Wait(0.1f);
        Assert.Equal(0, warden.Node.Y);
        // 10.75 less the leap of 8 is 2.75. Death in the air must not cut the leap short, or the
        // body would be left hanging.
        Assert.Equal(2.75f, warden.Node.X, 0.2f);
        Assert.Equal(killed, warden.heroState == HeroState.dead);
    }

    [Theory]
    [InlineData(Ogre, true)]
    [InlineData(Golem, false)]
    public void Only_the_golem_forgets_whom_it_has_just_hit(int id, bool remembers)
    {
        var boss = Attacking(id, 3);
        Game.WaitUntil(() => HeroIsHurt).Player._HP.BuffFullHP();
        // A second damage event in the same swing, with the hero healed in between. The ogre still
        // has the hero among those it strikes and hurts it again, whereas the golem has let go of
        // it.
        boss.OnEvent(AnimManager.e_damage, 0);
        Assert.Equal(remembers, HeroIsHurt);
    }

    [Theory]
    [InlineData(Ogre)]
    [InlineData(Warden)]
    [InlineData(Golem)]
    public void The_ogre_the_warden_and_the_golem_come_in_idle_and_their_first_wait_is_a_second(int id)
    {
        var boss = Game.Summon(id, 10);
        Assert.Equal(HeroState.idle, boss.heroState);
        // The wait begins once the sixth step has found the hero.
        Assert.InRange(Game.SecondsUntil(() => boss.stopCDTime_AI), 1.05f, 1.2f);
        Game.Step();
        Assert.Equal(HeroState.move, boss.heroState);
    }

    [Fact]
    public void The_cinder_king_counts_its_wait_through_its_intro_and_only_after_it_walks_or_attacks()
    {
        var king = Game.Summon(CinderKing, 10);
        Assert.Equal(HeroState.intro, king.heroState);
        Game.WaitUntil(() => king.stopCDTime_AI);
        Assert.Equal(HeroState.intro, king.heroState);
        // The wait has already run out here, yet the intro goes on for most of a second. The boss
        // must not move until it is over.
        Assert.InRange(Game.SecondsUntil(() => king.heroState != HeroState.intro), 0.8f, 1);
        Assert.Equal(10, king.Node.X);
        Game.Step();
        Assert.Equal(HeroState.move, king.heroState);
    }

    [Theory]
    [InlineData(Ogre, 0, 1.7f)]
    [InlineData(Ogre, 1, 2.3f)]
    [InlineData(Warden, 0, 1.7f)]
    [InlineData(Warden, 1, 2.3f)]
    [InlineData(Golem, 0, 1.7f)]
    [InlineData(Golem, 1, 2.3f)]
    [InlineData(CinderKing, 0, 1.7f)]
    [InlineData(CinderKing, 1, 2.3f)]
    public void Every_boss_waits_two_seconds_between_attacks_give_or_take_three_tenths(int id, float spread, float wait)
    {
        Draws.Fraction = spread;
        var boss = Attacking(id, 4);
        // stopCDTime_AI is false while the wait is being counted, so this finds the moment the
        // wait begins. The hero is healed at each step to outlive the attacks.
        Game.WaitUntil(() =>
        {
            Hero._HP.BuffFullHP();
            return !boss.stopCDTime_AI;
        });
        Assert.Equal(wait, boss.maxTimeAttack_AI, 0.001f);
        float waited = Game.SecondsUntil(() =>
        {
            Hero._HP.BuffFullHP();
            return boss.stopCDTime_AI;
        });
        // The count ends in the first step that finds it run out, and the hunt begins in the next.
        Assert.InRange(waited, wait, wait + 3 * Clock.RealDelta);
    }

    [Fact]
    public void While_the_cinder_king_makes_its_entrance_the_others_fight_on()
    {
        Game.Summon(Goblin, 1.5f);
        var king = Game.Wait(0.5f).Summon(CinderKing, -9);
        // The goblin stands within reach of the hero and the king is far off at -9, so a blow
        // during the intro is the goblin's.
        Assert.InRange(BlowsUntil(() => king.heroState != HeroState.intro), 1, int.MaxValue);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(-0.6f, 0)]
    [InlineData(6.6f, 0)]
    public void A_fire_burns_once_a_second_and_only_within_its_zone(float ahead, int burns)
    {
        var king = (Enemy_10_Boss_3)Game.Summon(CinderKing, 4);
        Game.WaitUntil(() => king.heroState != HeroState.intro);
        king.HeroFlipX(true);
        // With the king itself switched off it neither walks nor attacks, and the blows counted
        // come from the fire alone.
        king.Enabled = false;
        Hero.Node.X = king.Node.X - ahead;
        Game.Step();
        king.enemy_10_skill[0].StartAnim(1);
        // The end is set in steps, so each row watches the fire equally long. A hero 4 units ahead
        // is burnt four times in that span, one 0.6 behind the king or 6.6 ahead not once.
        long end = Clock.Step + 210;
        Assert.Equal(burns, BlowsUntil(() => Clock.Step == end));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_knock_down_or_death_puts_the_fire_out(bool killed)
    {
        (Choice, Hero.Node.X) = (999, 7);
        var king = (Enemy_10_Boss_3)Attacking(CinderKing, 11);
        Game.WaitUntil(() => HeroIsHurt).Player._HP.BuffFullHP();
        if (killed)
            Game.Slay(king);
        else
            king.HeroFall();
        Assert.DoesNotContain(king.enemy_10_skill, zone => zone.IsBurning);
        // Longer than the second between two burns, so a fire that was still alive would have hurt
        // the healed hero by now.
        Game.Wait(1.5f);
        Assert.False(HeroIsHurt);
    }
}
