/*
 * Follows the boar's charge and the bat's dive, two attacks that move the attacker itself. Each
 * test brings the enemy to its attack, then compares where it ends up with where it started, also
 * when death or a knock-down interrupts it.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class ChargerTests : EnemyTest
{
    /// <summary>
    /// A draw of 500 asks for a charge from 7 units away. With the hero at -4 that means backing
    /// off to 3, which is free. With the hero at 5 it would mean 12, where the wall is, so the boar
    /// walks in to 2.4 and uses its first attack.
    /// </summary>
    [Theory]
    [InlineData(499, 0, HeroState.attackOfEnemy_1, 2.4f)]
    [InlineData(500, -4, HeroState.attackOfEnemy_2, 7)]
    [InlineData(500, 5, HeroState.attackOfEnemy_1, 2.4f)]
    public void The_boar_backs_off_to_charge_only_if_it_has_the_room(int choice, float hero, HeroState attack, float gap)
    {
        (Choice, Hero.Node.X) = (choice, hero);
        var boar = Attacking(Boar, hero + 4);
        Assert.Equal(attack, boar.heroState);
        Assert.Equal(gap, boar.Node.X - hero, 0.1f);
    }

    [Fact]
    public void A_charge_covers_five_units_unless_the_boar_dies_on_the_way()
    {
        Choice = 999;
        var boar = Attacking(Boar, 7.5f);
        Game.WaitUntil(() => !IsAttacking(boar));
        Assert.Equal(2.5f, boar.Node.X, 0.001f);

        Game.WaitUntil(() => IsAttacking(boar)).Wait(0.5f);
        float diedAt = boar.Node.X;
        Game.Dispatch(boar);
        Assert.Equal(diedAt, boar.Node.X);
    }

    [Fact]
    public void A_boar_killed_while_knocked_down_is_not_dazed_in_its_next_life()
    {
        var boar = Game.Summon(Boar, 3);
        boar.HeroFall();
        Assert.Contains("enemies/boar/face-hurt", Game.Step().Pictures());

        // It is sent off while still down, which is when the dazed face could be carried over to
        // the next life.
        Game.Dispatch(boar).Summon(Boar, 3);

        Assert.DoesNotContain("enemies/boar/face-hurt", Game.Wait(0.5f).Pictures());
    }

    [Fact]
    public void The_bat_dives_at_where_the_hero_was_and_returns_to_its_place()
    {
        var bat = Attacking(Bat, 2.5f);
        // Kept before the hero runs off, because the dive has to end at the old place and miss.
        var prey = Hero._XBox.Position;
        Hero.Node.X = -4;
        Game.WaitUntil(() => Vec2.Distance(bat.Node.Position, prey) < 0.01f, 0.5f).WaitUntil(() => !IsAttacking(bat), 0.3f);
        Assert.Equal(new Vec2(2.5f, 0), bat.Node.Position);
        Assert.False(HeroIsHurt || bat.stopCDTime_AI);
    }

    [Fact]
    public void The_bat_counts_height_as_distance() => Assert.InRange(Attacking(Bat, 8).Node.X, 2.8f, 2.9f);

    [Fact]
    public void A_bat_knocked_out_of_its_dive_slides_evenly_away_and_comes_down()
    {
        var bat = Attacking(Bat, 2.5f);
        Game.Wait(0.35f);
        bat.HeroFall();
        for (float last = bat.Node.X; bat.stopCDTime_AI; last = bat.Node.X)
        {
            Game.Step();
            // A single step may move it 0.3 at most, so a jump back to its starting place or to
            // the end of the slide would fail here.
            Assert.InRange(bat.Node.X - last, -0.1f, 0.3f);
        }
        Assert.Equal(0, bat.Node.Y);
    }
}
