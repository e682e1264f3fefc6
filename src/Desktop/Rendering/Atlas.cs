using Cindermarch.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Cindermarch.Desktop.Rendering;

/// <summary>
/// Texture pages shared by many pictures. Each change of page is a draw call, so the first is made to fit all.
/// </summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    public const int LargestSide = 8192;
    const int SpareSide = 1024;

    readonly List<(Texture2D Texture, Packer Packer)> pages = [];
    long stillExpected;

    public void Expect(long pixels) => stillExpected = pixels;

    public Patch Reserve(int width, int height)
    {
        var (w, h) = (width + 2 * Raster.Border, height + 2 * Raster.Border);
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                AddPage(Math.Max(w, h));
            if (pages[i].Packer.Place(w, h) is var (x, y))
                return new Patch(pages[i].Texture, x, y, width, height);
        }
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    void AddPage(int leastSide)
    {
        int side = Math.Clamp((int)Math.Sqrt(Math.Max(0, stillExpected)), Math.Max(leastSide, SpareSide), LargestSide);
        stillExpected -= (long)side * side;
        pages.Add((new Texture2D(device, side, side), new Packer(side, side)));
    }
}
