/*
 * Keeps the progress of daily missions and achievements, both in missionDaily. The public setters
 * choose an id and pass through SetMissionDaily or SetArchievement to Count, which adds to or
 * replaces the number. Claim then moves an entry to its next tier, or closes it after the last,
 * and from then on Count ignores it.
 */
namespace Cindermarch.Game.GameData;

// Counting toward missions and achievements, and claiming their tiers. Rewards are the claimer's to grant.
public sealed partial class DataManager
{
    public void SetMissionWatchVideo(int a_number)
    {
        SetMissionDaily(MissionId.WatchVideo, a_number);
        SetArchievement(AchievementId.WatchVideo, a_number);
    }

    public void SetMissionPassLevel(int a_number)
    {
        SetMissionDaily(MissionId.PassLevel, a_number);
        SetArchievement(AchievementId.PassLevel, 1);
    }

    public void SetMissionUpgradeEquipment(int a_number) => SetMissionDaily(MissionId.UpgradeEquipment, a_number);
    public void SetMissionKillEnemy(int a_number) => SetArchievement(AchievementId.KillEnemy, a_number);
    public void SetMission3Star(int a_number) => SetArchievement(AchievementId.ThreeStars, a_number);
    public void SetMissionPassNormalMode(int a_number) => SetArchievement(AchievementId.PassNormal, a_number);
    public void SetMissionPassHardMode(int a_number) => SetArchievement(AchievementId.PassHard, a_number);
    public void SetMissionLikeFanpage(int a_number) => SetArchievement(AchievementId.LikeFanpage, a_number);
    public void SetMissionJoinGroup(int a_number) => SetArchievement(AchievementId.JoinGroup, a_number);

    /// <summary>
    /// A level is a state, not a tally, so it replaces the number; adding level 3 and then level 4
    /// would give 7. The number follows the hero last passed in.
    /// </summary>
    public void SetMissionLevelHero(int a_idHero) =>
        SetArchievement(AchievementId.LevelHero, game_Json.lstHeroInfo[a_idHero].levelHero, add: false);

    /// <summary>
    /// The id picks both the progress and its table row, so the two arrays must keep the same
    /// order.
    /// </summary>
    public void SetMissionReceived(int a_id) =>
        Claim(missionDaily.missions_Parent[a_id], Data.dailyMissions[a_id], RedPointType.misstion);

    public void SetArchievementReceived(int a_id) =>
        Claim(missionDaily.achievements_Parent[a_id], Data.achievements[a_id], RedPointType.achievement);

    void SetMissionDaily(int id, int number) =>
        Count(missionDaily.missions_Parent[id], number, add: true, RedPointType.misstion);

    void SetArchievement(int id, int number, bool add = true) =>
        Count(missionDaily.achievements_Parent[id], number, add, RedPointType.achievement);

    void Count(Mission_Parent progress, int number, bool add, RedPointType badge)
    {
        if (progress.isComplete)
            return;
        progress.number = add ? Sum(progress.number, number) : number;
        Save(missionDaily, RedPointType.quest, badge);
    }

    void Claim(Mission_Parent progress, DailyMission_Data mission, RedPointType badge)
    {
        // With three tiers, positions 0 and 1 move on and position 2 closes the entry. Claim does
        // not compare the number with the target, so call it only for a tier that has been
        // reached.
        if (progress.countPosList < mission.mission_Datas.Length - 1)
        {
            // Takes off only the target, so the surplus carries over: 7 counted against a target
            // of 5 leaves 2 toward the next tier.
            progress.number -= mission.mission_Datas[progress.countPosList].number;
            progress.countPosList++;
        }
        else
        {
            progress.number = 0;
            progress.isComplete = true;
        }
        Save(missionDaily, RedPointType.quest, badge);
    }
}
