/*
 * Checks what being hit, levelling up and equipment do to a hero, and that no mix of moves leaves
 * it in a bad state. Tests strike with Hurts, which returns whether the blow cost health, and then
 * read the hero's state. WaitFor runs the game until a move has ended, so checks after it see the
 * hero at rest.
 */
using Cindermarch.Game.Battle.Fighters;
using static Cindermarch.Tests.Game.Battle.Heroes.Sparring;

namespace Cindermarch.Tests.Game.Battle.Heroes;

public sealed class HeroLifeTests
{
    /// <summary>
    /// Protection after a hit differs by hero: after one second the alchemist staggers again but
    /// the other two do not, and the swordman does after 2.5. The second blow costs health in every
    /// row; only the stagger is held back.
    /// </summary>
    [Theory]
    [InlineData(Swordman, 1, false)]
    [InlineData(Swordman, 2.5f, true)]
    [InlineData(Alchemist, 1, true)]
    [InlineData(Vorudazo, 1, false)]
    public void A_second_hit_staggers_only_once_the_protection_is_over(int hero, float gap, bool staggers)
    {
        using var game = With(hero);
        // Tuple items are evaluated from left to right, so the state is read after the blow.
        Assert.Equal((true, HeroState.hit), (game.Hurts(), game.Player.heroState));
        Assert.Equal((true, staggers), (game.Wait(gap).Hurts(), game.Player.heroState == HeroState.hit));
    }

    [Theory]
    [InlineData(Swordman, Key.K)]
    [InlineData(Alchemist, Key.L)]
    [InlineData(Vorudazo, Key.O)]
    public void A_level_up_waits_for_the_move_then_heals_shields_and_fells(int hero, Key move)
    {
        using var game = With(hero);
        // Takes some health first, so that the level up has something to heal.
        game.Hurts();
        game.WaitFor(HeroState.idle).Press(move).Player.LevelUp();
        Assert.NotEqual(HeroState.levelUp, game.Player.heroState);

        // Placed 3 behind the hero after the level up has begun, and it must still be felled,
        // exactly once.
        var dummy = game.WaitFor(HeroState.levelUp).DummyAt(game.Player.Node.X - 3);
        Assert.False(game.Wait(0.5f).Hurts());
        game.WaitFor(HeroState.idle);
        Assert.Equal((game.Player._HP.maxHP, 1), (game.Player._HP.curHP, dummy.Falls));
        Assert.True(game.Hurts());
    }

    [Fact]
    public void A_swing_cut_short_by_a_level_up_leaves_no_hit_behind()
    {
        using var game = With(Swordman);
        var dummy = game.DummyAt(2);
        // Breaks in once the swing has damage stored for delivery. The hero then turns left and
        // swings away from the dummy, so any hit on it would come from the damage left over.
        game.Press(Key.J).WaitUntil(() => game.Player.lstSaveDamage.Count > 0).Player.LevelUp();
        game.WaitFor(HeroState.idle).Press(Key.A, 0.5f).Swing();
        Assert.Equal(0, dummy.Hits);
    }

    [Theory]
    [InlineData(Swordman)]
    [InlineData(Alchemist)]
    [InlineData(Vorudazo)]
    public void No_flurry_of_presses_hits_and_level_ups_leaves_the_hero_stuck_armed_or_immune(int hero)
    {
        // J is listed twice to make attacks more frequent.
        Key[] keys = [Key.A, Key.D, Key.J, Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.P];
        using var game = With(hero);
        // Seeded with the hero's number, so a failing flurry can be repeated.
        var (player, random) = (game.Player, new Random(hero));
        for (int flurry = 0; flurry < 200; flurry++)
        {
            // True for flurries 49, 99, 149 and 199.
            if (flurry % 50 == 49)
                player.BuffSpeed();
            for (int press = 0; press < 8; press++)
            {
                game.Press(keys[random.Next(keys.Length)]).Step(random.Next(15));
                if (random.Next(12) == 0)
                    player.LevelUp();
                else if (random.Next(6) == 0)
                    game.Hurts();
            }
            // Reaching idle is itself the test for a stuck hero. The lines below then check that
            // it stands on the ground with its hit box off and no skill protection left.
            game.WaitFor(HeroState.idle).Wait(0.3f).Player.BuffHPOfChest();
            Assert.Equal(("idle", 0), (game.Animation, player.Node.Y));
            Assert.Equal((false, false), (player._ZBox.IsOn, player._HP.isImmortalOfSkill));
        }
    }

    [Theory]
    [InlineData(Swordman, "swordman")]
    [InlineData(Alchemist, "alchemist")]
    [InlineData(Vorudazo, "vorudazo")]
    public void Each_piece_of_equipment_shows_its_own_tier(int hero, string sheet)
    {
        using var game = With(hero, manager =>
        {
            var pieces = manager.CurrentHero.equipments;
            pieces[EquipmentType.weapon].level = pieces[EquipmentType.gloves].level = 6;
            pieces[EquipmentType.shoes].level = 1;
        });
        // Level 6 shows tier 3 and level 1 shows tier 2, while the untouched torso shows tier 1.
        // Other pictures may be drawn as well, so this is a superset check.
        string[] worn = ["weapon-3", "torso-1", "foot-2", "glove-3"];
        Assert.Superset(worn.Select(part => $"heroes/{sheet}/{part}").ToHashSet(), game.Pictures());
    }
}
