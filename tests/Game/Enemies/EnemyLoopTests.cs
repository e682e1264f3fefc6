/*
 * Checks what the ordinary enemies share: finding the hero, walking into range, attacking,
 * waiting, and being pushed, knocked down and used again. EnemyTest supplies the arena and the
 * loaded draws, and most tests summon an enemy, play on until a state is reached and compare
 * positions, times or sounds. Tests about layers read the pictures back in drawing order. Enemies
 * are reused after they die, so several tests look for traces of an earlier life or a broken
 * swing.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Enemies;
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class EnemyLoopTests : EnemyTest
{
    [Theory]
    [InlineData(Goblin, 1.5f)]
    [InlineData(Bat, 2.5f)]
    public void It_waits_its_first_second_before_its_first_attack_and_two_seconds_between_attacks(int id, float x)
    {
        // The first search for a target comes a tenth of a second after the enemy does.
        const float First = 1.1f;

        var enemy = Game.Summon(id, x);
        Assert.InRange(Game.SecondsUntil(() => IsAttacking(enemy)), First, First + 0.1f);
        Game.WaitUntil(() => !IsAttacking(enemy));
        Assert.InRange(Game.SecondsUntil(() => IsAttacking(enemy)), 2, 2.1f);
    }

    /// <summary>
    /// With the hero at 0 the archer is content at 5 or 6 units, comes in from 9 to 6 and backs off
    /// from 2 to 5. In the last row its retreat ends at 7, only 3 units from the hero.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 6)]
    [InlineData(0, -5, -5)]
    [InlineData(0, 9, 6)]
    [InlineData(0, -2, -5)]
    [InlineData(4, 5, 7)]
    public void An_archer_walks_into_its_range_unless_the_wall_is_in_the_way(float hero, float from, float shootsFrom)
    {
        Hero.Node.X = hero;
        // An archer already in range must not move at all, hence no tolerance. One that walks may
        // stop anywhere within a step's length or so.
        Assert.Equal(shootsFrom, Attacking(Archer, from).Node.X, from == shootsFrom ? 0 : 0.05f);
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(Archer)]
    [InlineData(Mummy)]
    [InlineData(Yeti)]
    public void One_that_comes_up_behind_an_archer_walks_on_into_its_own_range_and_attacks_from_there(int id)
    {
        Attacking(Archer, 8);
        var comer = Game.Summon(id, 11);
        Game.WaitUntil(() =>
        {
            Hero._HP.BuffFullHP();
            return IsAttacking(comer);
        });
        // Ranges are compared between the bodies' boxes here, not between the nodes. Stopping in
        // the queue behind the archer would leave the gap too wide.
        float gap = comer._XBox.Position.X - Hero._XBox.Position.X;
        Assert.InRange(gap, comer.Range.minDistanceAttack_AI, comer.Range.distanceAttack_AI + 0.1f);
    }

    /// <summary>
    /// Written out by hand, unlike Kinds, which follows the prefab list. A new kind has to be added
    /// here as well.
    /// </summary>
    public static TheoryData<int> Every =>
        [Goblin, Toadstool, Archer, Frog, Mummy, Yeti, Ogre, Warden, Golem, Boar, CinderKing, Bat, Scorpion, Knight];

    [Theory, MemberData(nameof(Every))]
    public void One_that_finds_itself_inside_the_hero_steps_clear_before_it_swings(int id)
    {
        Choice = 0;
        foreach (float from in new[] { 0.2f, -0.2f })
        {
            var enemy = Attacking(id, from);
            Assert.True(enemy.ClearGroundTo(Hero) >= Fights.Apart, $"{enemy.ClearGroundTo(Hero)} from {from}");
            // Gone before the next one comes, so that the second start from the other side has a
            // single enemy in it.
            Game.Dispatch(enemy);
        }
    }

    [Fact]
    public void Its_wind_up_is_drawn_over_a_hero_who_runs_into_it_and_it_goes_back_behind_the_hero_after()
    {
        var goblin = Attacking(Goblin, 1.5f);
        Game.Wait(0.4f).Player.Node.X = goblin.Node.X;
        var drawn = DrawingOrder();
        // A later index is drawn on top. A missing glint would give -1 and fail, so this also
        // proves that the glint is there.
        Assert.True(drawn.IndexOf("enemies/effects/glint") > drawn.FindLastIndex(IsHero));

        // One more step after the attack lets the goblin drop back to its usual layer before the
        // scene is drawn again.
        Game.WaitUntil(() => !IsAttacking(goblin)).Step();
        drawn = DrawingOrder();
        Assert.True(drawn.FindLastIndex(name => name.StartsWith("enemies/goblin/")) < drawn.FindIndex(IsHero));

        static bool IsHero(string name) => name.StartsWith("heroes/swordman/");
    }

    [Theory]
    [InlineData(Toadstool, HeroState.move)]
    [InlineData(Scorpion, HeroState.hit)]
    [InlineData(Knight, HeroState.hit)]
    public void Only_the_disciplined_finish_reeling_before_they_walk_on(int id, HeroState next)
    {
        var enemy = Game.Summon(id, 10);
        Game.WaitUntil(() => enemy.heroState == HeroState.move).Wound(enemy, 1);
        Assert.Equal(HeroState.hit, enemy.heroState);
        // Two steps are enough for the toadstool to be walking again, while the scorpion and the
        // knight must still be reeling.
        Game.Step(2);
        Assert.Equal(next, enemy.heroState);
    }

    [Fact]
    public void A_blow_pushes_an_idle_enemy_back_but_stops_neither_an_attack_nor_a_boss()
    {
        var goblin = Game.Summon(Goblin, 1.5f);
        // The blow falls well before the first attack, which comes after about 1.1 seconds, so the
        // goblin is idle. It is pushed from 1.5 to 1.75.
        Game.Wait(0.3f).Wound(goblin, 1).Wait(0.3f);
        Assert.Equal(1.75f, goblin.Node.X, 0.001f);

        Game.WaitUntil(() => IsAttacking(goblin)).Wound(goblin, 1);
        Assert.True(IsAttacking(goblin));

        var ogre = Game.Summon(Ogre, 8);
        Game.WaitUntil(() => ogre.heroState == HeroState.idle).Wound(ogre, 1);
        Assert.Equal(HeroState.idle, ogre.heroState);
    }

    [Fact]
    public void A_swing_cut_short_by_a_knock_down_does_not_spoil_the_next()
    {
        // With the wall right behind the goblin the fall cannot slide it far, and it is soon back
        // in reach for the second swing.
        Hero.Node.X = 9.5f;
        var goblin = Attacking(Goblin, 11);
        // The swing has caught the hero by now but is not finished. If the list outlived the
        // knock-down, the hero could be struck before the next attack or twice in it, instead of 0
        // times and then once.
        Game.WaitUntil(() => goblin.lstSaveDamage.Count > 0);
        goblin.HeroFall();
        Assert.Equal(0, BlowsUntil(() => IsAttacking(goblin)));
        Assert.Equal(1, BlowsUntil(() => !IsAttacking(goblin)));
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(Toadstool)]
    [InlineData(Ogre)]
    public void One_knocked_down_while_it_walks_plays_its_walk_as_it_walks_on_and_is_still_slid_away(int id)
    {
        var enemy = Game.Summon(id, 8);
        Game.WaitUntil(() => enemy.heroState == HeroState.move);
        float thrownFrom = enemy.Node.X;
        enemy.HeroFall();
        Assert.Equal(AnimManager.idle, enemy._Anim.anim.Current?.Name);

        var walks = new List<string?>();
        float farthest = thrownFrom;
        // Watched from the knock-down until the next wait begins. It may start walking while it is
        // still being slid away, so both the animation and the farthest point are recorded at each
        // step.
        Game.WaitUntil(() =>
        {
            if (enemy.heroState == HeroState.move)
                walks.Add(enemy._Anim.anim.Current?.Name);
            farthest = Math.Max(farthest, enemy.Node.X);
            return !enemy.stopCDTime_AI;
        });
        Assert.NotEmpty(walks);
        Assert.All(walks, name => Assert.Equal(AnimManager.move, name));
        Assert.True(farthest > thrownFrom + 1, $"{farthest} from {thrownFrom}");
    }

    [Theory]
    [InlineData(Frog, 3.2f, 4.7f, 2.3f)]
    [InlineData(CinderKing, 2, 3.8f, 2.3f)]
    public void Each_life_draws_around_the_values_of_its_kind_and_not_those_of_the_last_life(
        int id, float min, float max, float period)
    {
        // The top of each spread, twice in a row. A wait of 2 seconds becomes 2.3, and a second
        // life that started from the last one's value would get 2.6.
        Draws.Fraction = 1;
        Game.Dispatch(Game.Summon(id, 9));
        var reused = Game.Summon(id, 9);
        Assert.Equal(min, reused.Range.minDistanceAttack_AI, 0.001f);
        Assert.Equal(max, reused.Range.distanceAttack_AI, 0.001f);
        Assert.Equal(period, reused.maxTimeAttack_AI, 0.001f);
    }

    [Theory]
    [InlineData(Goblin, "grunt-attack grunt-death")]
    [InlineData(Archer, "bow-shot")]
    [InlineData(Frog, "thrower-attack thrower-death")]
    [InlineData(Toadstool, "")]
    public void Only_some_kinds_are_heard_attacking_and_dying(int id, string sounds)
    {
        // Sounds from before the attack are thrown away, since the whole list is compared, in
        // order. The archer therefore has a shot but no death cry, and the toadstool makes no
        // sound.
        Game.Device.Audio.Effects.Clear();
        Game.Slay(Attacking(id, 5));
        Assert.Equal(sounds, string.Join(' ', Game.Device.Audio.Effects));
    }

    [Theory]
    [InlineData(Key.K)]
    [InlineData(Key.L)]
    public void An_arrow_can_be_jumped_or_dashed_through_and_is_cleared_away(Key dodge)
    {
        Attacking(Archer, 6);
        // The arrow gets 0.3 seconds to come closer, so that the dodge is still under way when it
        // arrives.
        Game.WaitUntil(Game.Shows<Arrow_4>).Wait(0.3f).Press(dodge);
        // Counting goes on until the arrow has left the scene, so one that never vanished would
        // fail as well.
        Assert.Equal(0, BlowsUntil(() => !Game.Shows<Arrow_4>()));
    }

    [Fact]
    public void A_javelin_that_misses_arcs_to_the_ground_seven_units_behind_where_the_hero_stood()
    {
        Attacking(Frog, 3);
        var javelin = Game.WaitUntil(Game.Shows<Arrow_3>).The<Arrow_3>().Node;
        float thrownFrom = javelin.Y;
        // Without its box the hero cannot be hit, and the javelin flies on to the ground.
        Hero._XBox.Enable(false);
        // First it has to rise above the hand that threw it, which a straight throw would not do.
        // It comes from 3 and the hero is at 0, so 7 units behind is -7.
        Game.WaitUntil(() => javelin.Y > thrownFrom + 0.2f).WaitUntil(() => !javelin.Active);
        Assert.Equal(new Vec2(-7, 0), javelin.Position);
    }

    /// <summary>
    /// Names run from the back of the scene to the front. Commands without a picture become empty
    /// strings, which match none of the prefixes looked for.
    /// </summary>
    List<string> DrawingOrder()
    {
        var list = new DrawList(new HalfEmFont());
        Game.Stage.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Picture?.Name ?? "")];
    }
}
