using Cindermarch.Desktop.Art;

namespace Cindermarch.Desktop.Rendering;

/// <summary>
/// One drawing at ever smaller sizes, each made when first wanted, so that it is smooth however small it is shown.
/// </summary>
/// <param name="step">How much smaller each size is than the one before.</param>
public sealed class SizeLadder(Func<Artwork> artwork, Vec2 fullSize, float step, bool grey, Func<int, int, Patch> reserve)
{
    /// <summary>Filtering starts to skip pixels below half size.</summary>
    const float SmallestShare = 0.55f;

    const float SmallestSide = 8;

    readonly RasterJob?[] rungs = new RasterJob?[1 + Math.Max(0, (int)MathF.Log(fullSize.Length() / SmallestSide, step))];

    public Vec2 FullSize => fullSize;
    public IEnumerable<Patch> Patches => rungs.OfType<RasterJob>().Select(job => job.Patch);

    /// <summary>The job for showing it at some share of its full size.</summary>
    public RasterJob JobFor(float share) => JobAt(RungFor(share));

    /// <summary>
    /// The patch to draw with. Unless it must be exact, the nearest size stands in while the right one is made.
    /// </summary>
    public Patch PatchFor(float share, RasterQueue queue, bool exact)
    {
        int rung = RungFor(share);
        if (FilledAt(rung) is { } ready)
            return ready;

        bool begun = rungs[rung] is not null;
        var job = JobAt(rung);
        if (!begun)
            queue.Start(job);
        return (exact ? null : StandIn(rung)) ?? job.Patch;
    }

    int RungFor(float share)
    {
        int rung = 0;
        for (; share < SmallestShare && rung < rungs.Length - 1; share *= step)
            rung++;
        return rung;
    }

    Patch? StandIn(int rung)
    {
        for (int away = 1; away < rungs.Length; away++)
        {
            if ((FilledAt(rung - away) ?? FilledAt(rung + away)) is { } patch)
                return patch;
        }
        return null;
    }

    Patch? FilledAt(int rung) =>
        rung >= 0 && rung < rungs.Length && rungs[rung] is { Patch.IsFilled: true } job ? job.Patch : null;

    RasterJob JobAt(int rung)
    {
        var size = Vec2.Max(Vec2.One, Vec2.Round(fullSize / MathF.Pow(step, rung)));
        return rungs[rung] ??= new RasterJob(reserve((int)size.X, (int)size.Y), artwork, grey);
    }
}
