/*
 * Plays battles in an arena with simulated key presses to check that each hero's attacks land,
 * both on ground enemies and on the bird that flies across. Each test starts its own game, sets
 * the scene, then waits for a condition or a time before it reads the result. Both bird tests
 * launch the bird through SendBird.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Battle.Pickups;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class HeroReachTests
{
    public static TheoryData<int> Heroes => [0, 1, 2];

    [Theory, MemberData(nameof(Heroes))]
    public void A_ground_attack_reaches_every_enemy(int hero)
    {
        using var game = TestGame.InArena(hero: hero);
        for (int id = 0; id < Controller.prefabEnemy.Length; id++)
        {
            // Back to x = 0 each round, so that no earlier fight shifts where the hero meets the
            // next enemy.
            game.WaitForHero().Player.Node.X = 0;
            var enemy = game.Summon(id, 2.5f);
            game.Press(Key.J).Wait(0.8f);
            Assert.True(enemy._HP.curHP < enemy._HP.maxHP, enemy.GetType().Name);
            game.Dispatch(enemy);
        }
    }

    [Theory, MemberData(nameof(Heroes))]
    public void A_jump_attack_brings_down_the_bird_and_its_chest_falls_and_heals(int hero)
    {
        using var game = TestGame.InArena(hero: hero);
        var bird = SendBird(game);
        // Losing half the health makes the later healing visible.
        game.Wound(game.Player, game.Player._HP.maxHP / 2).WaitUntil(() => bird.Node.X < 4.5f);
        game.Press(Key.K).Wait(0.3f).Press(Key.J).WaitUntil(() => !bird.checkIsLife, 2);

        // The bird is already dead, so this extra blow must not yield a second chest. At x = -8
        // the hero stands clear while the chest falls.
        game.Wound(bird, 1).Player.Node.X = -8;
        game.Wait(3);
        Assert.True(bird.IsDestroyed);
        var chest = Assert.Single(game.All<HPChest>());
        Assert.InRange(chest.Node.Y, -0.5f, 0);
        Assert.Equal(0, game.The<SurvivalManager>().kill);

        game.Press(Key.D, 3);
        Assert.Equal(game.Player._HP.maxHP, game.Player._HP.curHP);
    }

    [Fact]
    public void A_bird_left_alone_crosses_the_room_and_leaves_nothing()
    {
        using var game = TestGame.InArena();
        var bird = SendBird(game);
        game.WaitUntil(() => bird.IsDestroyed);
        Assert.True(bird.Node.X < game.Player.minClampX - 2);
        Assert.False(game.Shows<HPChest>());
    }

    static BlackBird SendBird(TestGame game)
    {
        var bird = game.Stage.Add(new BlackBird());
        bird.Init(game.Battle, game.Battle._Output, HeroType.item, new Vec2(game.Player.maxClampX - 0.5f, 3), 0, 0, 0);
        return bird;
    }
}
