using Cindermarch.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Cindermarch.Desktop.Rendering;

/// <summary>The place of one raster on a texture.</summary>
public sealed class Patch(Texture2D texture, int x, int y, int width, int height)
{
    static readonly uint[] Staging = new uint[64 * 1024];

    readonly Vec2 origin = new Vec2(x + Raster.Border, y + Raster.Border) / new Vec2(texture.Width, texture.Height);
    readonly Vec2 extent = new Vec2(width, height) / new Vec2(texture.Width, texture.Height);

    public Texture2D Texture => texture;
    public int Width => width;
    public int Height => height;
    public bool IsFilled { get; private set; }
    public bool IsGivenUp { get; private set; }

    /// <summary>Known only for rasters large enough to be worth trimming.</summary>
    public Coverage? Coverage { get; private set; }

    public Vec2 OnTexture(Vec2 uv) => origin + uv * extent;

    /// <summary>Frees the texture for other use; a raster that is still on its way will not be put on it.</summary>
    public Texture2D GiveUp()
    {
        IsGivenUp = true;
        return texture;
    }

    /// <summary>Uploads in bands, so that one small buffer serves rasters of any size.</summary>
    public void Fill(Raster raster, Coverage? coverage = null)
    {
        var (stride, rows) = (raster.Stride, height + 2 * Raster.Border);
        for (int top = 0; top < rows;)
        {
            int band = Math.Min(Staging.Length / stride, rows - top);
            for (int row = 0; row < band; row++)
                raster.BorderedRow(top + row - Raster.Border).CopyTo(Staging.AsSpan(row * stride));
            texture.SetData(0, new(x, y + top, stride, band), Staging, 0, stride * band);
            top += band;
        }
        Coverage = coverage;
        IsFilled = true;
    }
}
