using Cindermarch.Desktop.Art;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Spreads rasterising over the cores and uploading over the frames.</summary>
public sealed class RasterQueue : IDisposable
{
    const int UploadPixelsPerFrame = 600_000, UploadsPerFrame = 100;

    readonly List<RasterJob> pending = [];
    readonly HashSet<Patch> needed = [];
    readonly Queue<Func<Task>> waiting = [];
    Task work = Task.CompletedTask;

    public bool IsIdle => pending.Count == 0 && work.IsCompleted;

    public void Start(RasterJob job)
    {
        pending.Add(job);
        Task.Run(job.Run);
    }

    /// <summary>Gives each batch to one worker, so that no two wait on the parsing of the same sheet.</summary>
    /// <remarks>The workers set out once the frame in hand has what it needs.</remarks>
    public void StartBatches(IReadOnlyList<RasterJob[]> batches, Func<Task>? then = null)
    {
        pending.AddRange(batches.SelectMany(batch => batch));
        waiting.Enqueue(() =>
        {
            Parallel.ForEach(batches, ArtLibrary.Workers, batch => Array.ForEach(batch, job => job.Run()));
            return then?.Invoke() ?? Task.CompletedTask;
        });
    }

    /// <summary>Fills the patches that some quads cannot be drawn without, and says whether there were any.</summary>
    public bool Finish(ReadOnlySpan<ScreenQuad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (!quad.Patch.IsFilled)
                needed.Add(quad.Patch);
        }
        if (needed.Count == 0)
            return false;

        var jobs = pending.FindAll(job => needed.Contains(job.Patch));
        pending.RemoveAll(job => needed.Contains(job.Patch));
        needed.Clear();
        Parallel.ForEach(jobs, job => job.Run());
        jobs.ForEach(job => job.Upload());
        return true;
    }

    /// <summary>Sets the workers going, and uploads a share of what they have finished.</summary>
    public void Flush()
    {
        while (waiting.TryDequeue(out var more))
            work = Task.WhenAll(work, Task.Run(more));

        int pixels = 0, uploads = 0;
        for (int i = pending.Count - 1; i >= 0 && pixels < UploadPixelsPerFrame && uploads < UploadsPerFrame; i--)
        {
            if (pending[i] is not { IsDone: true } job)
                continue;
            pending.RemoveAt(i);
            job.Upload();
            pixels += job.Patch.Width * job.Patch.Height;
            uploads++;
        }
    }

    public void Dispose() => pending.ForEach(job => job.Abandon());
}
