namespace Cindermarch.Game.GameData;

// When each red badge is lit.
public sealed partial class DataManager
{
    /// <summary>Raised after a change that may have lit or cleared the badge of that kind.</summary>
    public readonly Signal<RedPointType> actRedPoint = new();

    public bool CheckShowRedPoint(RedPointType type) => type switch
    {
        RedPointType.quest => CheckShowRedPointMission() || CheckShowRedPointAchievement(),
        RedPointType.material => materialCollect.numMaterial >= materialCollect.Capacity,
        RedPointType.dailyGift => !dailyReward.isReceived && dailyReward.day < Data.rewardOfDailyReward.Length,
        RedPointType.spin => spin_Save.isFree,
        RedPointType.misstion => CheckShowRedPointMission(),
        RedPointType.achievement => CheckShowRedPointAchievement(),
        RedPointType.upgradeHero =>
            Enum.GetValues<StatsState>().Any(stat => CurrentHero.Stat(stat).level < CurrentHero.levelHero),
        RedPointType.upgradeSkill => CurrentHero.pointSkillTree > 0,
        RedPointType.upgradeEquipment => Enum.GetValues<EquipmentType>().Any(CanUpgrade),
        RedPointType.rating => !rateApp.isRate,
        _ => false,
    };

    public bool CheckShowRedPointMission() => AnyToClaim(Data.dailyMissions, missionDaily.missions_Parent);

    public bool CheckShowRedPointAchievement() => AnyToClaim(Data.achievements, missionDaily.achievements_Parent);

    static bool AnyToClaim(DailyMission_Data[] missions, Mission_Parent[] progress) =>
        missions.Where((mission, id) => mission.CanClaim(progress[id])).Any();

    void RaiseBadges(params ReadOnlySpan<RedPointType> badges)
    {
        foreach (var badge in badges) actRedPoint.Raise(badge);
    }
}
