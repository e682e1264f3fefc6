/*
 * Calls a trooper into the arena with the P key and plays on until it has walked, struck, picked
 * something up or left. Its opponents are dummies put into the battle's enemy list, which count
 * the hits they take. The loaded dice settle which attack it draws and where its spreads fall, so
 * a test has to load them before the trooper is summoned. Distances and times are then read from
 * the nodes and the clock.
 */
using Cindermarch.Driver.Fakes;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Pickups;
using Cindermarch.Game.Battle.Troopers;
using Cindermarch.Tests.Game.Battle.Heroes;

namespace Cindermarch.Tests.Game.Battle.Troopers;

public sealed class TrooperTests
{
    /// <summary>
    /// Neighbouring draws on the two sides of a border: the robot and the goblin answer 700 with
    /// attackOfEnemy_1 and 701 with attackOfEnemy_2. The ninja uses attackOfEnemy_1 even at 701.
    /// </summary>
    const int Light = 700, Heavy = 701;

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test can reload these dice without
    /// changing the draws of another.
    /// </summary>
    readonly LoadedDice dice = new() { Below = { [1000] = Light } };

    [Theory]
    [InlineData(Sparring.Swordman, Heavy, typeof(Ninja), HeroState.attackOfEnemy_1, 0)]
    [InlineData(Sparring.Alchemist, Light, typeof(Robot), HeroState.attackOfEnemy_1, 0)]
    [InlineData(Sparring.Alchemist, Heavy, typeof(Robot), HeroState.attackOfEnemy_2, 6)]
    [InlineData(Sparring.Vorudazo, Light, typeof(Goblin), HeroState.attackOfEnemy_1, 0)]
    [InlineData(Sparring.Vorudazo, Heavy, typeof(Goblin), HeroState.attackOfEnemy_2, 0)]
    public void Each_attack_lands_once_from_the_longest_range(int hero, int draw, Type kind, HeroState attack, float slide)
    {
        (dice.Below[1000], dice.Fraction) = (draw, 1);
        using var game = TestGame.InArena(dice, hero);
        var dummy = Enemy(game, 6);
        var trooper = Summon(game);

        game.WaitUntil(() => dummy.Node.X - trooper.Node.X <= 2.5f);
        // Taken as soon as the gap is down to 2.5, so the slide holds just what happens from there
        // on. A slide of 0 shows that the trooper walks no farther before it strikes, while the
        // robot's second attack carries it 6 units, well beyond the gap it started from.
        float from = trooper.Node.X;
        game.WaitUntil(() => trooper.heroState == attack).WaitUntil(() => trooper.heroState == HeroState.idle);

        Assert.IsType(kind, trooper);
        Assert.Equal(slide, trooper.Node.X - from, 0.01f);
        int blow = game.Player._Atk.damageSkill[AtkManager.TrooperBlow];
        Assert.Equal(1, dummy.Hits);
        // The strength of the blow comes from the hero's own table and is then lowered by the
        // dummy's defence. The tolerance is a hundredth of the blow before defence, so 200 may be
        // off by 2.
        Assert.Equal(Calculator.ReturnDamageEnd(blow, dummy._HP.def), dummy.LastLoss, tolerance: 0.01f * blow);
        Assert.InRange(game.SecondsUntil(() => trooper.notSetAnim), 1.8f, 2.2f);
    }

    [Fact]
    public void It_goes_for_the_nearest_living_enemy_on_its_level()
    {
        using var game = TestGame.InArena(dice);
        var far = Enemy(game, 9);
        var near = Enemy(game, -4);
        var high = Enemy(game, 2);
        // It stands between the other two and is never slain, so it is still there to tempt the
        // trooper in the last three seconds, when nobody else is left.
        high.Node.Y = 1.5f;
        var trooper = Summon(game);

        game.WaitUntil(() => near.Hits > 0).Slay(near).WaitUntil(() => far.Hits > 0).Slay(far).Wait(3);

        Assert.Equal((0, HeroState.idle), (high.Hits, trooper.heroState));
    }

    [Fact]
    public void It_backs_off_from_an_enemy_too_close_unless_the_wall_is_behind_it()
    {
        using var game = TestGame.InArena(dice);
        var trooper = Summon(game);
        var dummy = Enemy(game, trooper.Node.X + 0.3f);

        game.WaitUntil(() => dummy.Hits == 1);
        // The dummy stood 0.3 away, so the trooper must have stepped back about 0.7 before it
        // struck.
        Assert.InRange(dummy.Node.X - trooper.Node.X, 1, 1.1f);

        // -100 lies far outside the room, so WithinRoom returns the leftmost place where the
        // trooper can stand. With no way back it has to strike from 0.3, and within three seconds.
        trooper.Node.X = trooper.WithinRoom(-100);
        dummy.Node.X = trooper.Node.X + 0.3f;
        game.WaitUntil(() => dummy.Hits == 2, 3);
    }

    [Fact]
    public void It_does_not_dither_between_two_enemies_that_hem_it_in()
    {
        using var game = TestGame.InArena(dice);
        var trooper = Summon(game);
        // Backing off to a distance of 1 from the left one means going 0.6 to the right, past the
        // other at 0.5, which would then be the one too close. A trooper that turned round each
        // time would never strike, and the four seconds would run out.
        var (left, right) = (Enemy(game, trooper.Node.X - 0.4f), Enemy(game, trooper.Node.X + 0.5f));

        game.WaitUntil(() => left.Hits + right.Hits > 0, 4);
    }

    [Fact]
    public void A_target_that_leaps_calls_off_an_attack_but_not_the_entrance()
    {
        using var game = TestGame.InArena(dice);
        var dummy = Enemy(game, 3);
        var trooper = Summon(game);
        // The target is found while the entrance is still playing, so the first leap falls into
        // it. The health bar that comes up within a second shows that the entrance went on
        // regardless.
        game.WaitUntil(trooper.CheckAIHadTarget);
        dummy.Node.Y = 3;
        game.WaitUntil(() => trooper._HP._HPBar.IsShown, 1);

        dummy.Node.Y = 0;
        // The box is switched on before the blow lands, so a leap at this moment catches the
        // attack half done. The box must be off again afterwards, or it could strike later outside
        // an attack.
        game.WaitUntil(() => trooper._ZBox.IsOn);
        dummy.Node.Y = 3;
        game.Wait(1);
        Assert.Equal((0, HeroState.idle, false), (dummy.Hits, trooper.heroState, trooper._ZBox.IsOn));
    }

    [Fact]
    public void Nothing_hurts_it_and_it_leaves_after_fifteen_seconds_to_come_back_as_new()
    {
        dice.Fraction = 1;
        using var game = TestGame.InArena(dice);
        var dummy = Enemy(game, 4);
        var trooper = Summon(game);
        // Slaying has to wait for the health bar, which marks the end of the entrance. The
        // lifetime below is counted from the same moment.
        game.WaitUntil(() => trooper._HP._HPBar.IsShown).Slay(trooper);

        Assert.Equal(Trooper.maxTimeExist, game.SecondsUntil(() => !trooper.Node.Active), 0.1f);
        Assert.False(game.Battle.isGameOver);

        // The dummy goes first so that the next life starts with nobody to aim at, and the wait
        // covers the hero's longest cooldown so that the key works again.
        game.Slay(dummy).Wait(game.Manager.heroInfo.lstHero[0].timeCoolDownSkill.Max());
        Assert.Same(trooper, Summon(game));
        Assert.Equal((null, false, false), (trooper.target, trooper.stopCDTime_AI, trooper._HP._HPBar.IsShown));
        // Both lives draw with the same fraction, so range and wait come out the same only if they
        // are drawn from the values of the kind and not on top of the last life's.
        Assert.Equal(2.5f, trooper.Range.distanceAttack_AI, 0.001f);
        Assert.Equal(1.8f, trooper.maxTimeAttack_AI, 0.001f);
        // Counted from the summons this time, so the entrance adds up to a second.
        Assert.InRange(game.SecondsUntil(() => !trooper.Node.Active), Trooper.maxTimeExist, Trooper.maxTimeExist + 1);
    }

    [Fact]
    public void The_hero_gets_the_speed_that_its_trooper_picks_up()
    {
        using var game = TestGame.InArena(dice);
        var trooper = Summon(game);
        trooper.Node.X = 8;
        game.Stage.Add(new ItemDrop()).Init(game.Battle, ItemType.atkSpeed, trooper.Node.Position);

        // The pickup stops the clock to ask a question, and the speed is granted after Yes has
        // been tapped.
        game.WaitUntil(() => Clock.TimeScale == 0).Wait(1).Tap("PopupYesNo/Yes").Wait(1);

        Assert.True(game.Player._Anim.anim.Speed > 1);
    }

    [Fact]
    public void A_trooper_that_touches_the_chest_uses_it_up_and_heals_nobody()
    {
        using var game = TestGame.InArena(dice);
        var trooper = Summon(game);
        trooper.Node.X = 8;
        // The hero is wounded first, since at full health a healing would leave no trace.
        game.Wound(game.Player, 1000).Stage.Add(new HPChest()).Init(trooper.Node.Position + new Vec2(0, 2));
        int wounded = game.Player._HP.curHP;

        game.Wait(1);

        Assert.Equal(wounded, game.Player._HP.curHP);
        Assert.False(game.Shows<HPChest>());
    }

    [Fact]
    public void It_is_drawn_behind_the_enemies_and_the_hero()
    {
        using var game = TestGame.InArena(dice, Sparring.Alchemist);
        var dummy = Enemy(game, 2);
        var trooper = Summon(game);
        (trooper.Node.X, dummy.Node.X) = (0.5f, 1);
        var drawn = new DrawList(new HalfEmFont());
        game.Step().Stage.Draw(drawn);
        var names = drawn.Commands.ToArray().Select(command => command.Picture?.Name ?? "").ToList();

        int trooperLast = names.FindLastIndex(name => name.StartsWith("troopers/"));
        // A picture that was not drawn has the index -1, which fails one of the bounds, so the
        // check cannot pass on an empty scene.
        Assert.InRange(trooperLast, 0, names.FindIndex(name => name.StartsWith("enemies/boar/")));
        Assert.InRange(trooperLast, 0, names.FindIndex(name => name.StartsWith("heroes/alchemist/")));
    }

    static Trooper Summon(TestGame game)
    {
        // Troopers that have left stay in the world as inactive nodes and are skipped here. Two
        // active ones would make SingleOrDefault throw.
        Trooper? Find() => game.Stage.World.Children.Where(node => node.Active)
            .Select(node => node.Get<Trooper>()).OfType<Trooper>().SingleOrDefault();
        game.Press(Key.P).WaitUntil(() => Find() is not null, 1);
        return Find()!;
    }

    static Dummy Enemy(TestGame game, float x)
    {
        // The dummy also goes into the battle's list of enemies, so that it counts as one of them.
        var dummy = game.DummyAt(x);
        game.Battle.lstEnemy.Add(dummy);
        return dummy;
    }
}
