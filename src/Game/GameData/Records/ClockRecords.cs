namespace Struct_Json;

/// <summary>The running time of each VIP tier.</summary>
public sealed class VIP
{
    public Vip[] vips = [];
}

/// <summary>One VIP tier: it runs for <see cref="second"/> seconds from <see cref="time"/>.</summary>
public sealed class Vip
{
    public int second;
    public long time;
}

/// <summary>The moment from which the next stamina point is counted.</summary>
public sealed class BuffStamina
{
    public long time = DateStamp.Now;
}

/// <summary>The material collector: its clock, its extra slots and what waits in it.</summary>
public sealed class MaterialCollect
{
    public const int ExtraSlots = 3;

    public long time = DateStamp.Yesterday;
    public int[] isUnlock = new int[ExtraSlots];
    public int numMaterial;

    public int Capacity => Data.materialCollect_Data.numSlotMaterialDefault + isUnlock.Count(slot => slot > 0);
}
