using Cindermarch.Desktop.Art;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Spreads rasterising over the cores and uploading over the frames.</summary>
public sealed class RasterQueue : IDisposable
{
    const int UploadPixelsPerFrame = 600_000, UploadsPerFrame = 100;

    readonly List<RasterJob> pending = [];
    readonly HashSet<RasterJob> needed = [];
    readonly Queue<Action> waiting = [];

    public bool IsIdle => pending.Count == 0;

    /// <summary>The frame cannot be drawn without this job.</summary>
    public void Need(RasterJob job) => needed.Add(job);

    public void Start(RasterJob job)
    {
        pending.Add(job);
        Task.Run(job.Run);
    }

    /// <summary>Gives each batch to one worker, so that no two wait on the parsing of the same sheet.</summary>
    /// <remarks>The workers set out once the frame in hand has what it needs.</remarks>
    public void StartBatches(IReadOnlyList<RasterJob[]> batches, Action? then = null)
    {
        pending.AddRange(batches.SelectMany(batch => batch));
        waiting.Enqueue(() =>
        {
            Parallel.ForEach(batches, ArtLibrary.Workers, batch => Array.ForEach(batch, job => job.Run()));
            then?.Invoke();
        });
    }

    /// <summary>Finishes what this frame needs, and uploads a share of what the workers have finished.</summary>
    public void Flush()
    {
        if (needed.Count > 0)
        {
            RasterJob[] jobs = [.. needed];
            needed.Clear();
            Parallel.ForEach(jobs, job => job.Run());
            Array.ForEach(jobs, job => job.Upload());
        }
        while (waiting.TryDequeue(out var work))
            Task.Run(work);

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
