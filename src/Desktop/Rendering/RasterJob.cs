/*
 * Rasterises a patch once under a lock, then holds the pixels, or the content error, until Upload
 * fills the patch or rethrows.
 */
using System.Runtime.ExceptionServices;
using Cindermarch.Desktop.Art;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Makes the pixels of a patch on whichever thread comes to it first; the window's thread uploads them.</summary>
public sealed class RasterJob(Patch patch, Func<Artwork> artwork, bool grey)
{
    readonly Lock gate = new();
    Raster? raster;
    Coverage? coverage;
    ExceptionDispatchInfo? failure;
    volatile bool done;

    public Patch Patch => patch;
    public bool IsDone => done;

    public void Run()
    {
        lock (gate)
        {
            // A caller that waited at the lock for another's Run leaves here with the outcome
            // settled, as RasterQueue.Finish needs before it uploads.
            if (done)
                return;
            try
            {
                raster = artwork().Rasterise(patch.Width, patch.Height, grey);
                coverage = patch.Width * patch.Height >= Coverage.SmallestArea ? new Coverage(raster) : null;
            }
            catch (ContentException error)
            {
                // Kept for Upload to throw, since nothing awaits the task that RasterQueue.Start
                // runs.
                failure = ExceptionDispatchInfo.Capture(error);
            }
            done = true;
        }
    }

    public void Upload()
    {
        failure?.Throw();
        if (raster is not null && !patch.IsGivenUp)
            patch.Fill(raster, coverage);
        Abandon();
    }

    public void Abandon()
    {
        lock (gate)
        {
            raster?.Dispose();
            raster = null;
            // A Run that comes later returns at once, instead of making a raster that nothing
            // would dispose.
            done = true;
        }
    }
}
