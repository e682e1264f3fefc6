namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The calendar, the lucky spin, the missions and the collector.</summary>
sealed class DailyViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("PopupDailyReward", () => Open("DailyReward")),
        new("PopupDailyReward-big-day", () => Open("DailyReward", manager => OnDay(manager, 13))),
        new("PopupDailyReward-claimed", () =>
            Open("DailyReward", manager => OnDay(manager, 22)).Tap("Claim").Tap("X2").Wait(1)),
        new("PopupSpin", () => Open("Spin")),
        new("PopupSpin-turning", () => Open("Spin").Tap("FreeSpin").Wait(2)),
        new("PopupSpin-stopped", () => Spun(game => game.Shows("Mark")).Wait(0.2f)),
        new("PopupSpin-used", () => Spun(game => game.Shows<PopupReceiveReward>()).Tap("Claim").Wait(1)),
        new("PopupDailyMission", () => Open("Missions", Busy)),
        new("PopupDailyMission-achievements", () => Open("Missions", Busy).Tap("Achievements").Wait(1)),
        new("PopupMaterial", () => Open("Material")),
        new("PopupMaterial-working", () => Open("Material", PartlyFilled)),
        new("PopupMaterial-empty", () => Open("Material").Tap("Collect").Tap("Claim").Wait(1)),
        new("PopupBuy", () => Open("Material").Tap("Unlock0").Wait(1)),
        new("PopupMaterial-no-gems", () => Open("Material").Tap("Unlock0").Wait(0.5f).Tap("Yes").Wait(0.5f)),
    ];

    static TestGame Open(string button, Action<DataManager>? prepare = null) =>
        TestGame.InMainMenu(prepare).Wait(2).Tap(button).Wait(1);

    static TestGame Spun(Func<TestGame, bool> until)
    {
        var game = Open("Spin", TestGame.Trained(24)).Tap("FreeSpin");
        return game.WaitUntil(() => until(game));
    }

    static void OnDay(DataManager manager, int day)
    {
        manager.dailyReward.day = day;
        manager.nextDay.time = DateStamp.Now;
    }

    static void Busy(DataManager manager)
    {
        manager.nextDay.time = DateStamp.Now;
        manager.SetMissionWatchVideo(2);
        manager.SetMissionPassLevel(3);
        manager.SetMissionKillEnemy(64);
        manager.SetMissionUpgradeEquipment(1);
        manager.SetMissionReceived(MissionId.UpgradeEquipment);
    }

    static void PartlyFilled(DataManager manager)
    {
        manager.materialCollect.isUnlock = [1, 0, 1];
        manager.RefreshTimeMaterialColect(3, 1250);
    }
}
