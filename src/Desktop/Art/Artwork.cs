using SkiaSharp;

namespace Cindermarch.Desktop.Art;

/// <summary>A vector drawing cut to a box, which any thread can turn into pixels at any size.</summary>
public sealed record Artwork(SKPicture Drawing, SKRect Box)
{
    const float Red = 0.27f, Green = 0.56f, Blue = 0.12f;

    static readonly SKPaint Grey = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
            [Red, Green, Blue, 0, 0, Red, Green, Blue, 0, 0, Red, Green, Blue, 0, 0, 0, 0, 0, 1, 0]),
    };

    /// <summary>Stretches the box over whole pixels, so that art which runs to its edge stays solid there.</summary>
    public unsafe Raster Rasterise(int width, int height, bool grey = false)
    {
        var raster = new Raster(width, height);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* corner = raster.Row(0))
        {
            using var surface = SKSurface.Create(format, (nint)corner, raster.Stride * sizeof(uint));
            surface.Canvas.Scale(width / Box.Width, height / Box.Height);
            surface.Canvas.Translate(-Box.Left, -Box.Top);
            surface.Canvas.DrawPicture(Drawing, grey ? Grey : null);
        }
        raster.Bleed();
        return raster;
    }
}
