/*
 * Checks damage, death and the numbers that report them in running battles. Most tests walk into a
 * wave and take its first living enemy, then compare its health with what the screen shows. The
 * helpers come from TestGame and Fights, and disposing the game ends each battle.
 */
using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Tests.Game.Battle.Fighters;

public sealed class HitTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_combo_step_hits_an_enemy_once_however_fast_it_is_played(float speed)
    {
        using var game = TestGame.InBattle().WalkIntoWave();
        var enemy = game.LivingEnemies[0];
        enemy.Node.X = game.Player.Node.X + 1.2f;
        // At speed 20 one step plays a third of a second, so a blow can begin and end between two
        // checks.
        game.Player._Anim.anim.Speed = speed;
        game.Press(Key.J).WaitUntil(() => game.Player.heroState == HeroState.endAtk);

        // The number shown must equal the whole loss, which a second hit would break.
        Assert.Equal($"-{enemy._HP.maxHP - enemy._HP.curHP}", game.The<TxtFly>().Text);
        Assert.Equal(1, game.Battle._Output._UIHit.countHit);
    }

    [Fact]
    public void A_critical_hit_deals_half_as_much_again_before_defence_and_the_bar_shows_for_a_while()
    {
        using var game = TestGame.InBattle().WalkIntoWave();
        var enemy = game.LivingEnemies[0];
        enemy.GetHit(enemy._XBox.Position, 101, AttackType.arrow, DamageState.crit);
        // 101 times 1.5 is 151 after rounding down, and the defence share comes off after that.
        // Taking defence off first would multiply it by 1.5 as well.
        int expected = 151 - (int)MathF.Round(0.3f * enemy._HP.def);
        Assert.InRange(enemy._HP.maxHP - enemy._HP.curHP, expected - 2, expected + 1);
        Assert.Equal((true, false), (game.Shows<HPCritFly>(), game.Shows<HitControl>()));

        game.Wait(0.75f);
        Assert.True(enemy._HP._HPBar.IsShown);
        game.Wait(0.1f);
        Assert.False(enemy._HP._HPBar.IsShown);
    }

    [Fact]
    public void A_fighter_dies_once_and_no_change_of_state_brings_it_back()
    {
        using var game = TestGame.InBattle().WalkIntoWave();
        var enemy = game.LivingEnemies[0];
        game.Slay(enemy).Slay(enemy);
        enemy.Dead();
        enemy.HeroFall();
        enemy.ChangeState(HeroState.idle);
        // Slaying twice and three further changes of state must leave one kill and the dead state.
        Assert.Equal((HeroState.dead, 1), (enemy.heroState, game.KillsCounted));
    }

    [Fact]
    public void A_flurry_of_blows_stacks_its_numbers_instead_of_piling_them_up()
    {
        using var game = TestGame.InArena();
        var ogre = game.Summon(6, 5);
        for (int blow = 0; blow < 8; blow++)
            game.Wound(ogre, 1);

        var heights = game.Stage.World.Children.Where(node => node.Active && node.Get<HPFly>() is not null)
            .Select(node => node.Y).Order().ToList();
        // Eight blows leave only three numbers showing, and sorted neighbours must stand more than
        // 0.5 apart.
        Assert.Equal(3, heights.Count);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.5f));
    }
}
