/*
 * Checks what drops in battle: coins, weapon fragments, the speed item and the healing chest,
 * along with the damage numbers that fly up. Drops are either spawned directly beside the hero or
 * earned by slaying enemies; then time runs on, and the tests look at the save, the hero and what
 * is still on the field.
 */
using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Pickups;

namespace Cindermarch.Tests.Game.Battle.Pickups;

public sealed class PickupTests
{
    [Fact]
    public void Coins_land_within_reach_pay_on_touch_and_vanish_if_left()
    {
        using var game = TestGame.InBattle().WaitForHero();
        for (int i = 0; i < 10; i++)
            game.Battle.SpawnGoldDropAndItemAtkSpeed(60, new Vec2(game.Player.WithinRoom(float.MinValue), 1));
        // This coin lies away from the hero's path and is never touched: 10 * 60 gives the 600
        // below, and picking this one up would make it 660.
        game.Battle.SpawnGoldDropAndItemAtkSpeed(60, new Vec2(5, 1));
        Assert.Equal(600, game.Wait(3).Press(Key.D, 0.3f).Press(Key.A, 2).Saved.gold);

        // About 14.3 seconds after the drop the coin is still there, and a second later it is
        // gone, without having paid.
        Assert.True(game.Wait(9).Shows<GoldControl>());
        Assert.False(game.Wait(1).Shows<GoldControl>());
        Assert.Equal(600, game.Saved.gold);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_level_drops_its_fragment_only_until_it_has_been_passed(bool passed, int fragments)
    {
        using var game = TestGame.InBattle(prepare: manager => manager.game_Json.lstLevelInfo[0].isPassModeEasy = passed);
        game.WaitForHero().Stage.Input.KeyDown(Key.D);
        // The condition itself slays the living and hands over the drops each time it is asked,
        // while the held key walks the hero on from room to room.
        game.WaitUntil(() => SlayAndGather(game).Battle.isGameOver, seconds: 90).Step(2);
        Assert.Equal(fragments, game.Relaunch(killed: true).Saved.items.weaponFragment.number);
    }

    [Theory]
    [InlineData("Yes", true, true, 1.3f)]
    [InlineData("Yes", true, false, 1)]
    [InlineData("Yes", false, true, 1)]
    [InlineData("No", true, true, 1)]
    public void The_speed_offer_pauses_the_battle_which_then_goes_on_whatever_happens(
        string answer, bool ready, bool watched, float speed)
    {
        var device = new TestDevice();
        (device.Ads.Fills, device.Ads.Watches) = (_ => ready, watched);
        using var game = TestGame.InBattle(device: device).WaitForHero();
        // The item appears right on the hero, so it is picked up without a step and the offer
        // opens.
        Pool.Spawn<ItemDrop>(StrPool.name_itemDrop).Init(game.Battle, ItemType.atkSpeed, game.Player._XBox.Position);
        game.Wait(1);
        Assert.Equal(0, Clock.TimeScale);

        game.Tap($"PopupYesNo/{answer}").Wait(1);
        // The battle must run at normal time again in every row, but the hero speeds up only if
        // the offer was accepted and an advert was both ready and watched to the end.
        Assert.Equal((1, speed), (Clock.TimeScale, game.Player._Anim.anim.Speed));
    }

    [Theory]
    [InlineData(0.45f, 1)]
    [InlineData(0.6f, 0)]
    public void One_speed_item_drops_past_the_first_room_for_a_hero_at_half_health(float health, int items)
    {
        using var game = TestGame.InBattle(level: 3, prepare: TestGame.Trained(20)).ClearRoom().WaitForHero();
        // The wound is the health above the wanted share: from a full 1000 at 0.45 it is 550,
        // which leaves 450. The rows lie on either side of one half.
        game.Wound(game.Player, game.Player._HP.curHP - (int)(game.Player._HP.maxHP * health)).WalkIntoWave().Wait(0.7f);
        // The whole group dies at once, so a count of 1 also shows that several deaths do not drop
        // several items.
        game.LivingEnemies.ForEach(enemy => game.Slay(enemy));
        Assert.Equal(items, game.All<ItemDrop>().Count(item => item.itemType == ItemType.atkSpeed));
    }

    [Fact]
    public void A_chest_falls_from_the_sky_and_heals_the_hero()
    {
        using var game = TestGame.InBattle().WaitForHero();
        game.Wound(game.Player, 1000).Stage.Add(new HPChest()).Init(game.Player.Node.Position + new Vec2(0, 5));
        Assert.Equal(game.Player._HP.maxHP, game.Wait(1).Player._HP.curHP);
        Assert.False(game.Shows<HPChest>());
    }

    [Fact]
    public void A_chest_that_falls_on_the_fallen_hero_is_used_up_and_raises_nobody()
    {
        using var game = TestGame.InBattle().WaitForHero().Fall();
        game.Stage.Add(new HPChest()).Init(game.Player.Node.Position + new Vec2(0, 1));
        // The chest has to go even though it heals nobody, and the hero must still be dead when
        // the revive is offered.
        Assert.False(game.Wait(0.5f).Shows<HPChest>());

        Assert.Equal(HeroState.dead, game.WaitUntil(game.Shows<PopupSaveMe>).Player.heroState);
    }

    [Fact]
    public void A_damage_number_flies_no_longer_for_having_been_reused()
    {
        using var game = TestGame.InBattle().WaitForHero();
        // A number shows at 0.45 second and is gone by 1.25. If a reused one kept anything from
        // its last flight, the error would grow over the 30 rounds until one of the checks failed.
        for (int i = 0; i < 30; i++)
        {
            Assert.True(game.Wound(game.Player, 1).Wait(0.45f).Shows<HPFly>());
            Assert.False(game.Wait(0.8f).Shows<HPFly>());
        }
    }

    static TestGame SlayAndGather(TestGame game)
    {
        game.LivingEnemies.ForEach(enemy => game.Slay(enemy));
        // Drops are moved onto the hero, so that collecting them does not depend on where an enemy
        // died.
        foreach (var item in game.All<ItemDrop>())
            item.Node.Position = game.Player.Node.Position;
        return game;
    }
}
