/*
 * Sets out the tiers of the daily missions and the achievements, the numbers that name their rows,
 * and the rule for claiming a tier. The two tables are built once through Daily and Achievement,
 * which turn a row's id into the terms of its name and description. The id does not place the row,
 * so the order of the rows must follow the constants by hand. Progress is kept apart in
 * Mission_Parent, and CanClaim compares it with the current tier without changing either.
 */
using static Cindermarch.Game.GameData.Names.ProductId;

namespace Cindermarch.Game.GameData.Formulas;

// The daily missions and the achievements.
public static partial class Data
{
    /// <summary>Indexed by <see cref="MissionId"/>.</summary>
    public static readonly DailyMission_Data[] dailyMissions =
    [
        Daily(MissionId.WatchVideo, showGo: false, [new(5, Gold, -1), new(10, Gold, -3), new(20, Gold, -7)]),
        Daily(MissionId.PassLevel, showGo: true, [new(3, Ticket, 1), new(5, Stamina, 5), new(10, Stamina, 20)]),
        Daily(MissionId.UpgradeEquipment, showGo: true, [new(1, Ticket, 2)]),
    ];

    /// <summary>Indexed by <see cref="AchievementId"/>.</summary>
    public static readonly DailyMission_Data[] achievements =
    [
        Achievement(AchievementId.KillEnemy, showGo: true,
            [new(50, Gold, 2500), new(100, Gold, 5000), new(200, Gold, 7500), new(500, Gold, 10_000)]),
        Achievement(AchievementId.WatchVideo, showGo: false,
            [new(3, Ticket, 1), new(5, Ticket, 2), new(10, Ticket, 3), new(12, Ticket, 4), new(15, Ticket, 5)]),
        Achievement(AchievementId.PassLevel, showGo: true,
            [new(5, Stamina, 2), new(10, Stamina, 3), new(20, Stamina, 5), new(50, Stamina, 10)]),
        Achievement(AchievementId.ThreeStars, showGo: true, [new(1, Gem, 1)]),
        Achievement(AchievementId.LevelHero, showGo: true,
            [new(3, Gold, 500), new(5, Gold, 1000), new(7, Stamina, 5), new(10, Gold, 3000)]),
        Achievement(AchievementId.PassNormal, showGo: true, [new(1, Material, 1), new(3, Material, 1), new(6, Material, 2)]),
        Achievement(AchievementId.PassHard, showGo: true, [new(1, Material, 2), new(3, Material, 2), new(6, Material, 4)]),
        Achievement(AchievementId.LikeFanpage, showGo: true, [new(1, Gem, 10)]),
        Achievement(AchievementId.JoinGroup, showGo: true, [new(1, Gem, 10)]),
    ];

    /// <summary>
    /// The id only completes the two terms, so MissionId.PassLevel gives
    /// "DailyMission/mission_name_1" and "DailyMission/mission_des_1". The terms are stored
    /// untranslated and looked up when they are read.
    /// </summary>
    static DailyMission_Data Daily(int id, bool showGo, Mission_Data[] tiers) =>
        new("DailyMission/mission_name_" + id, "DailyMission/mission_des_" + id, showGo, tiers);

    /// <summary>
    /// The "arc" terms keep achievements apart from missions with the same number: KillEnemy reads
    /// "DailyMission/arc_name_0", while the daily WatchVideo reads "DailyMission/mission_name_0".
    /// </summary>
    static DailyMission_Data Achievement(int id, bool showGo, Mission_Data[] tiers) =>
        new("DailyMission/arc_name_" + id, "DailyMission/arc_des_" + id, showGo, tiers);
}

/// <summary>The rows of <see cref="Data.dailyMissions"/>.</summary>
public static class MissionId
{
    /// <summary>
    /// Each number is both a place in the table and the ending of the row's terms. Progress has one
    /// entry for each row as well, so renumbering would pair old counts with other missions.
    /// </summary>
    public const int WatchVideo = 0;
    public const int PassLevel = 1;
    public const int UpgradeEquipment = 2;
}

/// <summary>The rows of <see cref="Data.achievements"/>.</summary>
public static class AchievementId
{
    public const int KillEnemy = 0;
    /// <summary>
    /// WatchVideo is 1 here but 0 in MissionId, and PassLevel is 2 here but 1 there. Both sets are
    /// plain ints, so the compiler accepts one in place of the other.
    /// </summary>
    public const int WatchVideo = 1;
    public const int PassLevel = 2;
    public const int ThreeStars = 3;
    public const int LevelHero = 4;
    public const int PassNormal = 5;
    public const int PassHard = 6;
    public const int LikeFanpage = 7;
    public const int JoinGroup = 8;
}

/// <summary>A mission or achievement, with its tiers in the order they are claimed.</summary>
public sealed record DailyMission_Data(string nameTerm, string desTerm, bool isShowButtonGo, Mission_Data[] mission_Datas)
{
    /// <summary>
    /// Looked up at each read, because the table is built once and could not follow a later change
    /// of language.
    /// </summary>
    public string missionName => Localisation.Get(nameTerm);

    /// <summary>A format whose {0} stands for the current tier's goal.</summary>
    public string missionDes => Localisation.Get(desTerm);

    /// <summary>
    /// Completion is tested first, so countPosList is not used as an index once the row is
    /// complete; until then it must lie within mission_Datas. Reaching the goal exactly is enough:
    /// in the WatchVideo achievement, countPosList 1 has the goal 5, so a number of 4 gives false
    /// and 5 gives true.
    /// </summary>
    public bool CanClaim(Mission_Parent progress) =>
        !progress.isComplete && progress.number >= mission_Datas[progress.countPosList].number;
}

/// <summary>One tier: its goal and its reward. A negative reward is a multiple of the next attack upgrade's price.</summary>
public sealed record Mission_Data(int number, int idProduct, int numberReward);
