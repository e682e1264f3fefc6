using System.Runtime.InteropServices;

namespace Cindermarch.Desktop.Art;

/// <summary>Premultiplied RGBA pixels in a border, kept off the managed heap so that loading leaves no garbage.</summary>
public sealed unsafe class Raster(int width, int height) : IDisposable
{
    /// <summary>Filtering reads one pixel past a picture's edge.</summary>
    public const int Border = 1;

    uint* pixels = (uint*)NativeMemory.AllocZeroed((nuint)((width + 2 * Border) * (height + 2 * Border)), sizeof(uint));

    public int Width => width;
    public int Height => height;
    public int Stride => width + 2 * Border;

    public Span<uint> Row(int y) => BorderedRow(y).Slice(Border, width);

    /// <summary>A row with its border; the border's own rows are -1 and <see cref="Height"/>.</summary>
    public Span<uint> BorderedRow(int y) => new(pixels + (y + Border) * Stride, Stride);

    /// <summary>Repeats the edge into the border, so that pictures laid side by side show no seam.</summary>
    public void Bleed()
    {
        for (int y = 0; y < height; y++)
        {
            var row = BorderedRow(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        BorderedRow(0).CopyTo(BorderedRow(-1));
        BorderedRow(height - 1).CopyTo(BorderedRow(height));
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }
}
