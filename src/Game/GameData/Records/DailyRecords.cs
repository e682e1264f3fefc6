namespace Struct_Json;

/// <summary>Progress in the daily missions and the achievements, one entry for each row of their tables.</summary>
public sealed class DailyMission
{
    public bool isComplete;
    public Mission_Parent[] missions_Parent = [];
    public Mission_Parent[] achievements_Parent = [];
}

/// <summary>Progress in one mission: <see cref="number"/> counts toward the tier at <see cref="countPosList"/>.</summary>
public sealed class Mission_Parent
{
    public bool isComplete;
    public int countPosList;
    public int number;
}

/// <summary>The login calendar: the current cell, from 0, and whether it has been claimed.</summary>
public sealed class DailyReward_Json
{
    public int day;
    public bool isReceived;
    public long time = DateStamp.Now;
}

/// <summary>Whether today's free spin is still to be had.</summary>
public sealed class Spin_Save
{
    public bool isFree = true;
}

/// <summary>When the last change of day was noticed.</summary>
public sealed class NextDay
{
    public long time = DateStamp.Yesterday;
}

/// <summary>Today's survival tickets and the best run so far.</summary>
public sealed class SurvivalInfo
{
    public int ticket = Data.ticketSurvivalEveryDay;
    public int hiKill;
}

/// <summary>How many stat upgrades videos have paid for today.</summary>
public sealed class FreeEveryDay
{
    public int curTimesFreeUpgradeHero_Video;
}
