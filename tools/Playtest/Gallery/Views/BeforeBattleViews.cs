namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The popups on the way into a battle.</summary>
sealed class BeforeBattleViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("PopupFighting", () => AtLevel(1, reached: 1).Wait(1)),
        new("PopupFighting-veteran", () => AtLevel(15, reached: 30).Tap("Easy").Tap("BuffGold").Tap("Info").Wait(1)),
        new("PopupFighting-notice", () => AtLevel(28, reached: 30).Tap("Hard").Wait(1)),
        new("PopupSweep", () => AtLevel(8, reached: 9).Tap("SweepX1").Tap("Yes").Wait(2)),
        new("PopupSweep-ten", () => AtLevel(8, reached: 9).Tap("SweepX10").Tap("Yes").Wait(2)),
        View.OverMenu("PopupHeroUnlocked", () => PopupHeroUnlocked.Show(PopupHeroUnlocked.Dissmiss, 2)),
        new("PopupSurvival", () => AtSurvival(tickets: 2)),
        new("PopupSurvival-no-tickets", () => AtSurvival(tickets: 0).Tap("BossTab").Wait(0.5f)),
        View.OverMenu("PopupPlaySurvival", () => PopupPlaySurvival.Show(500, PopupPlaySurvival.Dissmiss)),
        new("PopupRating", () => TestGame.InMainMenu().Tap("Rate").Wait(1)),
    ];

    static TestGame AtSurvival(int tickets)
    {
        var game = TestGame.InMainMenu(TestGame.Reached(31));
        (game.Manager.survivalInfo.ticket, game.Manager.survivalInfo.hiKill) = (tickets, 128);
        return game.Tap("Survival").Wait(1);
    }

    static TestGame AtLevel(int level, int reached)
    {
        var game = TestGame.InMainMenu(TestGame.Reached(reached) + (manager => manager.game_Json.ticket = 12));
        game.Manager.curLevelGame = level;
        PopupFighting.Show(PopupFighting.Dissmiss, false);
        return game.Wait(0.5f);
    }
}
