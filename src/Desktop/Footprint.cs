using System.Runtime.InteropServices;

namespace Cindermarch.Desktop;

/// <summary>Gives memory back to the system. A game that allocates little would keep what loading left behind.</summary>
public static class Footprint
{
    const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8;
    const int Megabyte = 1 << 20;

    // The GNU allocator holds on to freed blocks, in a heap for each thread, unless it is told otherwise.
    static readonly bool HasGnuAllocator =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>From now on a large raster or texture goes back as soon as it is freed.</summary>
    public static void KeepSmall()
    {
        if (!HasGnuAllocator)
            return;
        mallopt(MostHeaps, 2);
        mallopt(MapThreshold, Megabyte);
        mallopt(TrimThreshold, 4 * Megabyte);
    }

    /// <summary>Stops everything for a frame or two.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        if (HasGnuAllocator)
            malloc_trim(0);
    }

    [DllImport("libc")] static extern int mallopt(int setting, int value);
    [DllImport("libc")] static extern int malloc_trim(nuint keep);
}
