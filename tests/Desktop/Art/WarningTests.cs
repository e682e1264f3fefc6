using System.Numerics;
using Cindermarch.Desktop.Art;

namespace Cindermarch.Tests.Desktop.Art;

public sealed class WarningTests
{
    /// <summary>How far on average the inside of the ring moves the floor's colour, each channel from 0 to 1.</summary>
    const float LeastShift = 0.2f;

    /// <summary>The ring's outline is solid; what lies inside it lets the floor through, and must still be seen.</summary>
    const float SeeThrough = 0.7f;

    [Fact]
    public void The_warning_ring_stands_out_on_every_floor()
    {
        var library = new ArtLibrary(Assets.Current);
        using var ring = library["enemies/effects/warning"].Rasterise(303, 41);
        var faults = new List<string>();
        for (int stage = 1; stage <= 10; stage++)
        {
            var floor = FloorOf(library[$"backdrops/stage-{stage}/ground"]);
            float shift = 0, covered = 0;
            for (int y = 0; y < ring.Height; y++)
            {
                foreach (uint pixel in ring.Row(y))
                {
                    float alpha = (pixel >> 24) / 255f;
                    if (alpha is 0 or > SeeThrough)
                        continue;
                    // Premultiplied, so the floor shows through by what the ring leaves.
                    var over = new Vector3(Channel(pixel, 0), Channel(pixel, 8), Channel(pixel, 16)) + floor * (1 - alpha);
                    shift += alpha * Vector3.Distance(over, floor);
                    covered += alpha;
                }
            }
            if (shift / covered < LeastShift)
                faults.Add($"stage {stage}: {shift / covered:0.000}");
        }
        Assert.Empty(faults);
    }

    // The colour that fighters stand on: the top of the ground's picture, where it is solid.
    static Vector3 FloorOf(Artwork ground)
    {
        using var raster = ground.Rasterise(256, (int)(256 * ground.Box.Height / ground.Box.Width));
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(y).ToArray().Where(pixel => pixel >> 24 == 255).ToList();
            if (row.Count > raster.Width / 2)
                return row.Select(pixel => new Vector3(Channel(pixel, 0), Channel(pixel, 8), Channel(pixel, 16)))
                    .Aggregate(Vector3.Zero, (sum, colour) => sum + colour) / row.Count;
        }
        throw new InvalidOperationException("the ground has no solid top");
    }

    static float Channel(uint pixel, int shift) => (pixel >> shift & 0xFF) / 255f;

}
