/*
 * Works out from the current records whether a red badge is lit, and keeps no lit flag of its own.
 * actRedPoint carries only the kind of badge, so a listener has to ask CheckShowRedPoint for the
 * answer. A kind without a rule there counts as unlit.
 */
namespace Cindermarch.Game.GameData;

// When each red badge is lit.
public sealed partial class DataManager
{
    /// <summary>Raised after a change that may have lit or cleared the badge of that kind.</summary>
    public readonly Signal<RedPointType> actRedPoint = new();

    public bool CheckShowRedPoint(RedPointType type) => type switch
    {
        RedPointType.quest => CheckShowRedPointInMission(),
        RedPointType.material => CheckShowRedPointMaterialCollect(),
        RedPointType.dailyGift => CheckShowRedPointDailyGift(),
        RedPointType.spin => CheckShowRedPointFreeOfSpin(),
        RedPointType.misstion => CheckShowRedPointMission(),
        RedPointType.achievement => CheckShowRedPointAchievement(),
        RedPointType.upgradeHero => CheckShowRedPointUpgradeHero(),
        RedPointType.upgradeSkill => CheckShowRedPointSkillTree(),
        RedPointType.upgradeEquipment => CheckShowRedPointUpgradeEquipment(),
        RedPointType.rating => CheckShowRedPointRating(),
        _ => false,
    };

    /// <summary>
    /// This badge sums up two others, so a change to either missions or achievements can switch it
    /// as well.
    /// </summary>
    public bool CheckShowRedPointInMission() => CheckShowRedPointMission() || CheckShowRedPointAchievement();
    public bool CheckShowRedPointMission() => AnyToClaim(Data.dailyMissions, missionDaily.missions_Parent);
    public bool CheckShowRedPointAchievement() => AnyToClaim(Data.achievements, missionDaily.achievements_Parent);
    public bool CheckShowRedPointMaterialCollect() => materialCollect.numMaterial >= materialCollect.Capacity;
    /// <summary>
    /// Once day reaches the number of rewards the badge stays dark, even with isReceived false.
    /// </summary>
    public bool CheckShowRedPointDailyGift() => !dailyReward.isReceived && dailyReward.day < Data.rewardOfDailyReward.Length;
    public bool CheckShowRedPointFreeOfSpin() => spin_Save.isFree;
    public bool CheckShowRedPointSkillTree() => CurrentHero.pointSkillTree > 0;
    public bool CheckShowRedPointUpgradeEquipment() => Enum.GetValues<EquipmentType>().Any(CanUpgrade);
    public bool CheckShowRedPointRating() => !rateApp.isRate;

    /// <summary>
    /// One stat behind the hero's level is enough: at hero level 5 a stat at 4 lights it, three at
    /// 5 do not. The price plays no part.
    /// </summary>
    public bool CheckShowRedPointUpgradeHero() =>
        Enum.GetValues<StatsState>().Any(stat => CurrentHero.Stat(stat).level < CurrentHero.levelHero);

    /// <summary>
    /// Mission and progress are paired by index, so both arrays need the same order, and progress
    /// must not be the shorter one.
    /// </summary>
    static bool AnyToClaim(DailyMission_Data[] missions, Mission_Parent[] progress) =>
        missions.Where((mission, id) => mission.CanClaim(progress[id])).Any();

    void RaiseBadges(params ReadOnlySpan<RedPointType> badges)
    {
        // Raised whether or not the badge really changed.
        foreach (var badge in badges)
            actRedPoint.Raise(badge);
    }
}
