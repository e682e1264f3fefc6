namespace Cindermarch.Game.Progression.Refills;

/// <summary>The collector's clock, which runs on whether or not anyone is looking.</summary>
public static class MaterialCoolDownTime
{
    /// <summary>More than a whole period if the device's clock has been set back.</summary>
    public static int SecondsLeft => Data.materialCollect_Data.timeSecond - Elapsed;

    static int Elapsed => DateStamp.SecondsSince(DataManager.instance.materialCollect.time);

    /// <summary>Credits the hours gone by. Those that find no slot are lost; the running one carries over.</summary>
    public static void Init()
    {
        var (hours, surplus) = Math.DivRem(Elapsed, Data.materialCollect_Data.timeSecond);
        if (hours > 0)
            DataManager.instance.RefreshTimeMaterialColect(hours, surplus);
    }
}
