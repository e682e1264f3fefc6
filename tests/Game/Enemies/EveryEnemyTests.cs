/*
 * Puts each kind in the prefab list through the same trials, so a new kind is covered as soon as
 * it is listed. One test plays two whole lives, one tries the attacks from awkward starting
 * places, and one reads the rig's animations and their events without playing them.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class EveryEnemyTests : EnemyTest
{
    /// <summary>
    /// Low, middle and high draws, which between them reach each attack of a kind that has several.
    /// The cinder king, for one, uses its first at 0, its second at 500 and its third at 999.
    /// </summary>
    static readonly int[] Choices = [0, 500, 999];

    [Theory, MemberData(nameof(Kinds))]
    public void It_approaches_hurts_falls_and_dies_once_and_does_it_all_again_when_reused(int id)
    {
        // Both rounds add their enemy to the set, and a single entry at the end proves that the
        // second life used the same object as the first.
        var lives = new HashSet<EnemyFighter>();
        foreach (int side in new[] { 1, -1 })
        {
            Hero.Node.X = 0;
            Hero._HP.BuffFullHP();
            var enemy = Game.Summon(id, side * 10);
            lives.Add(enemy);
            Game.WaitUntil(() => HeroIsHurt);
            // It started 10 units away and has to have come closer. Multiplying by side lets one
            // range serve both directions, and -1 allows for an attack that carries it a little
            // past the hero.
            Assert.InRange(enemy.Node.X * side, -1, 8);

            Game.WaitUntil(() => enemy.heroState == HeroState.idle);
            // Worked out before the fall, while the starting place is known. On the right, a fall
            // at 3 ends at 9, and one at 7 is stopped by the wall.
            float slidTo = enemy.WithinRoom(enemy.Node.X + side * 6);
            enemy.HeroFall();
            Game.Wait(0.5f);
            Assert.Equal(HeroState.fall, enemy.heroState);
            Game.Wait(0.6f);
            Assert.Equal(HeroState.idle, enemy.heroState);
            Assert.Equal(slidTo, enemy.Node.X, 0.01f);

            // Killed in mid-attack, which is when it leaves the most behind for its next life.
            Game.WaitUntil(() => IsAttacking(enemy)).Wait(0.3f).Dispatch(enemy).Wait(3);
            // The count goes up by one for each life, even though three seconds pass after the
            // death in which it could be counted again.
            Assert.Equal(side > 0 ? 1 : 2, Game.The<SurvivalManager>().kill);
        }
        Assert.StartsWith($"Enemy_{id}", Assert.Single(lives).GetType().Name);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Every_attack_hits_a_hero_who_stands_still_from_any_gap_that_it_may_start_at(int id)
    {
        // The longest range there is: walked into, backed into, and with the enemy's back to the wall.
        Draws.Fraction = 1;
        (float Hero, float Enemy)[] starts = [(0, 10), (0, 0.1f), (10.9f, 11), (9.5f, 11)];
        foreach (int choice in Choices)
        {
            foreach (var start in starts)
            {
                Choice = choice;
                var enemy = Game.Summon(id, start.Enemy);
                Game.WaitUntil(() =>
                {
                    // Held in place at each step until the attack starts, so the enemy has to find
                    // its range from exactly this start.
                    Hero.Node.X = start.Hero;
                    return IsAttacking(enemy);
                });
                // An arrow strikes after its archer has finished attacking, so the count must go
                // on while one is in flight.
                int blows = BlowsUntil(() => !IsAttacking(enemy) && !Game.Shows<EnemyArrow>());
                Assert.True(blows > 0, $"draw {choice} from {start}");
                Game.Dispatch(enemy);
            }
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Its_rig_has_all_that_its_class_plays_and_listens_for(int id)
    {
        var enemy = Game.Summon(id, 5);
        var rig = enemy._Anim.anim.Rig;
        // What each class is expected to play. A kind that gains an attack needs a new entry here,
        // or its animation goes unchecked.
        string[] attacks = id switch
        {
            Ogre or Warden or Boar => [AnimManager.attackofEnemy_1, AnimManager.attackofEnemy_2],
            Golem => [AnimManager.attackofEnemy_3],
            CinderKing => [AnimManager.attackofEnemy_1, AnimManager.attackofEnemy_2, AnimManager.attackofEnemy_3],
            _ => [AnimManager.attackofEnemy_1],
        };
        string[] own = id switch
        {
            Goblin => [AnimManager.dead_2],
            Warden => [AnimManager.jump],
            CinderKing => [AnimManager.intro],
            _ => [],
        };
        foreach (string name in own.Concat([AnimManager.idle, AnimManager.move, AnimManager.hit, AnimManager.dead_1]))
            rig.Animation(name);

        foreach (var attack in attacks.Select(rig.Animation))
        {
            // Camera shakes may come anywhere in an attack, so they are left out before the order
            // is compared.
            var events = attack.Events.Where(keyed => !keyed.Name.StartsWith(AnimManager.e_shakeCam)).ToList();
            string where = $"{rig.Name} {attack.Name}";
            string order = string.Join(' ', events.Select(keyed => keyed.Name));
            // A blow is the three events enable, damage and disable, in that order and as often as
            // the attack strikes. Fire needs one on and one off, and the archer and the frog just
            // let go of an arrow.
            string expected = id is Archer or Frog ? "e_arrow" : @"(e_enable e_damage e_disable ?)+|e_fire_on e_fire_off";
            Assert.Matches($"^{where}: ({expected})$", $"{where}: {order}");
            // The first event is the earliest moment at which the attack can do harm, so its time
            // is the warning that the player gets.
            Assert.True(events[0].Time >= (id == Bat ? 0.3f : 0.55f), $"{where} gives no time to dodge");
            if (events[0] is not { Name: AnimManager.e_fire_on, Value: var zone })
                continue;
            // Kinds other than the cinder king have 0 zones, so a fire event in their rigs fails
            // whatever zone it names. The event that puts the fire out must name the zone that was
            // lit.
            int zones = (enemy as Enemy_10_Boss_3)?.enemy_10_skill.Count ?? 0;
            Assert.True(zone >= 0 && zone < zones && events[1].Value == zone, $"{where} names a wrong zone");
        }
    }
}
