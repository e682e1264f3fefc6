using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Pickups;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The HUD, the level-up and the pickups.</summary>
sealed class BattleViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("GameOutput-start", () => TestGame.InBattle().WaitForHero()),
        new("GameOutput", () => Combo(TestGame.InBattle(level: 5, prepare: TestGame.Trained(8)), hits: 5)),
        new("GameOutput-trial", () => Combo(TestGame.InBattle(hero: 1, type: GameType.trial), hits: 2)),
        new("GameOutput-wounded", Wounded),
        new("SurvivalManager", () => TestGame.InSurvival(hero: 2, TestGame.Trained(45)).WalkIntoWave().Wait(1.2f)),
        new("LevelUpControl", LevelUp),
        new("ItemDrop", Pickups),
        new("PopupDirectional-skill", NewSkill),
    ];

    static TestGame Combo(TestGame game, int hits) =>
        game.FightUntil(() => game.Battle._Output._UIHit.countHit >= hits && game.Shows<HitControl>()).Step(8);

    static TestGame Wounded()
    {
        var game = TestGame.InBattle(level: 14).WalkIntoWave().Wait(0.8f);
        game.LivingEnemies.ForEach(enemy => game.Wound(enemy, enemy._HP.maxHP / 2));
        return game.Wound(game.Player, game.Player._HP.maxHP / 2).Wait(0.2f);
    }

    static TestGame LevelUp()
    {
        var game = TestGame.InBattle(level: 8).WalkIntoWave().Wait(1.5f);
        game.Player.LevelUp();
        return game.Wait(0.5f);
    }

    static TestGame NewSkill()
    {
        var game = TestGame.InBattle(level: 2, prepare: manager =>
        {
            manager.HeroLevelUp(0);
            manager.CurrentHero.isShowTutUnlockedSkill[0] = false;
        });
        return game.WaitUntil(game.Shows<PopupDirectional>).Wait(1);
    }

    static TestGame Pickups()
    {
        var game = TestGame.InBattle(level: 38).WaitForHero();
        foreach (var type in Enum.GetValues<ItemType>())
            Pool.Spawn<ItemDrop>(StrPool.name_itemDrop).Init(game.Battle, type, new Vec2(2 * (int)type - 5, 1));
        game.Stage.Add(new HPChest()).Init(new Vec2(-11, 3));
        game.Battle.SpawnGoldDropAndItemAtkSpeed(50, new Vec2(-3, 1));
        return game.Wait(2);
    }
}
