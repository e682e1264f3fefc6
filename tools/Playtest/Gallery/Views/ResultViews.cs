namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The popups that interrupt or end a battle.</summary>
sealed class ResultViews : IViewSet
{
    static readonly ItemPicked_Struct[] Items = [new(ProductId.WeaponFragment, 2), new(ProductId.ShoesFragment, 1)];
    static readonly Reward[] Prizes = [new(ProductId.Gem, 2), new(ProductId.Material, 1), new(ProductId.ArmorFragment, 1)];

    public IEnumerable<View> Views =>
    [
        new("PopupPause", () => TestGame.InBattle(3).WaitForHero().Tap("Pause").Wait(1)),
        new("PopupSaveMe", () => Fallen(gold: 5000)),
        new("PopupSaveMe-poor", () => Fallen(gold: 0).Wait(3)),
        new("PopupWin", () => Over(3, 0, () => PopupWin.Show(1200, 340, 3, Items)).Wait(5)),
        new("PopupWin-counting", () => Over(15, 1, () => PopupWin.Show(1200, 340, 2, Items)).Wait(1.6f)),
        new("PopupWin-gems", () => Over(24, 2, () => PopupWin.Show(128_450, 12_340, 1, [])).Wait(5)),
        new("PopupWin-new-hero", NewHero),
        new("PopupWin-equipment-gift", EquipmentGift),
        new("PopupLose", () => Over(20, 0, () => PopupLose.Show(430, 85, Items[..1])).Wait(5)),
        new("PopupGameOverSurvival", RunOver),
    ];

    static TestGame NewHero()
    {
        var game = TestGame.InBattle(6, prepare: TestGame.Trained(12) + (manager =>
            manager.game_Json.lstHeroInfo[1].acceptUnlockHero = false));
        return game.FightUntil(game.Shows<PopupDirectional>).Wait(1.5f);
    }

    // The first win from level 7 on with a bare weapon.
    static TestGame EquipmentGift()
    {
        var game = Over(7, 0, () => { });
        game.Manager.tutData.isShowTut_18_UpgradeEquipment = false;
        PopupWin.Show(300, 80, 3, []);
        return game.WaitUntil(game.Shows<PopupReceiveReward>).Wait(1.5f);
    }

    static TestGame RunOver()
    {
        var game = TestGame.InSurvival(prepare: manager => manager.survivalInfo.hiKill = 128).WaitForHero();
        game.Battle._Output.ShowBgBlack(0);
        PopupGameOverSurvival.Show(8200, 1900, Prizes, 96, 275);
        return game.Wait(4);
    }

    static TestGame Fallen(int gold)
    {
        var game = TestGame.InBattle(3, prepare: manager => manager.game_Json.gold = gold).WaitForHero();
        return game.Slay(game.Player).WaitUntil(game.Shows<PopupSaveMe>).Wait(2.2f);
    }

    static TestGame Over(int level, int hero, Action show)
    {
        var game = TestGame.InBattle(level, hero, manager =>
        {
            TestGame.OfferEveryHero(manager);
            manager.HeroLevelUp(hero);
            manager.SetVip(0, 3600);
        }).WaitForHero();
        game.Battle._Output.ShowBgBlack(0);
        show();
        return game;
    }
}
