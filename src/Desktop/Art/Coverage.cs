namespace Cindermarch.Desktop.Art;

/// <summary>How much of what lies behind it an area of a picture hides.</summary>
public enum Cover { Empty, Partial, Solid }

/// <summary>Tells in constant time whether an area of a picture is empty, solid or in between.</summary>
public sealed class Coverage
{
    /// <summary>Fewer pixels than this cost less to draw than to examine.</summary>
    public const int SmallestArea = 128 * 128;

    const int Block = 8;
    const uint Opaque = 0xFF000000;

    readonly int width, height, stride;

    // Running totals over the blocks above and to the left: how many show anything, and how many let anything through.
    readonly (int Shown, int Pierced)[] totals;

    public Coverage(Raster raster)
    {
        width = raster.Width;
        height = raster.Height;
        var (columns, rows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        stride = columns + 1;
        totals = new (int, int)[stride * (rows + 1)];
        for (int row = 0; row < rows; row++)
        {
            var (shown, pierced) = (0, 0);
            for (int column = 0; column < columns; column++)
            {
                var cover = Scan(raster, column * Block, row * Block);
                shown += cover == Cover.Empty ? 0 : 1;
                pierced += cover == Cover.Solid ? 0 : 1;
                var above = totals[row * stride + column + 1];
                totals[(row + 1) * stride + column + 1] = (above.Shown + shown, above.Pierced + pierced);
            }
        }
    }

    /// <summary>The area between two opposite corners, given as fractions of the picture.</summary>
    public Cover Between(Vec2 from, Vec2 to)
    {
        var (left, right) = Blocks(from.X, to.X, width);
        var (top, bottom) = Blocks(from.Y, to.Y, height);
        var (a, b) = (totals[top * stride + left], totals[top * stride + right]);
        var (c, d) = (totals[bottom * stride + left], totals[bottom * stride + right]);
        if (a.Shown - b.Shown - c.Shown + d.Shown == 0)
            return Cover.Empty;
        return a.Pierced - b.Pierced - c.Pierced + d.Pierced == 0 ? Cover.Solid : Cover.Partial;
    }

    static (int First, int End) Blocks(float from, float to, int size)
    {
        int first = Math.Clamp((int)(MathF.Min(from, to) * size) - Raster.Border, 0, size - 1);
        int last = Math.Clamp((int)(MathF.Max(from, to) * size) + Raster.Border, 0, size - 1);
        return (first / Block, last / Block + 1);
    }

    static Cover Scan(Raster raster, int left, int top)
    {
        var (any, all) = (0u, uint.MaxValue);
        for (int y = top; y < Math.Min(top + Block, raster.Height); y++)
        {
            foreach (uint pixel in raster.Row(y).Slice(left, Math.Min(Block, raster.Width - left)))
            {
                any |= pixel;
                all &= pixel;
            }
        }
        return any == 0 ? Cover.Empty : all >= Opaque ? Cover.Solid : Cover.Partial;
    }
}
