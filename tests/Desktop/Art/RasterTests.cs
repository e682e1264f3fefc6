/*
 * Tests two steps in getting art ready to draw: Artwork turned into a Raster with its Coverage,
 * and the packing of rectangles into a page.
 */
using Cindermarch.Desktop.Art;
using SkiaSharp;

namespace Cindermarch.Tests.Desktop.Art;

public sealed class RasterTests
{
    [Fact]
    public void Art_that_reaches_the_edge_of_its_box_stays_solid_into_the_border_and_the_rest_is_known_to_be_empty()
    {
        var box = new SKRect(-50.3f, -20.7f, 49.9f, 80.1f);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        // Fills the lower half of a box whose corners lie off whole pixels, where antialiasing
        // could leave a faint edge.
        recorder.BeginRecording(box).DrawRect(box with { Top = box.MidY }, paint);
        using var raster = new Artwork(recorder.EndRecording(), box).Rasterise(67, 67);

        Assert.All(raster.BorderedRow(67).ToArray(), pixel => Assert.Equal(0xFF0000FF, pixel));
        var coverage = new Coverage(raster);
        Assert.Equal(Cover.Empty, coverage.Between(Vec2.Zero, new Vec2(1, 0.3f)));
        // Half of 67 rows is 33.5, so this area reaches the row where the red begins.
        Assert.Equal(Cover.Partial, coverage.Between(Vec2.Zero, new Vec2(0.1f, 0.5f)));
        Assert.Equal(Cover.Solid, coverage.Between(Vec2.One, new Vec2(0, 0.7f)));
    }

    [Fact]
    public void Packed_rectangles_stay_on_the_page_and_clear_of_each_other()
    {
        var packer = new Packer(512, 512);
        var random = new Random(1);
        var placed = new List<Rect>();
        for (int i = 0; i < 500; i++)
        {
            int width = random.Next(1, 90), height = random.Next(1, 90);
            // No place is a valid answer on a full page; a later, smaller rectangle may still fit.
            if (packer.Place(width, height) is not var (x, y))
                continue;
            var area = new Rect(x, y, width, height);
            Assert.True(area.Max.X <= 512 && area.Max.Y <= 512);
            Assert.DoesNotContain(placed, area.Overlaps);
            placed.Add(area);
        }
        // Sides average 45, so about a million pixels are offered to a page of 262,144; more than
        // 70 percent of it must be filled.
        Assert.True(placed.Sum(area => area.Width * area.Height) > 0.7f * 512 * 512);
    }
}
