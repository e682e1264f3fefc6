using System.Numerics;
using System.Runtime.InteropServices;
using Cindermarch.Desktop.Art;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cindermarch.Desktop.Rendering;

/// <summary>
/// Cuts away what would not show: the empty parts of large quads, and whatever solid ones hide. Without a graphics
/// card, the number of pixels filled is what sets the frame rate.
/// </summary>
public sealed class Culler
{
    const int Columns = 64, SmallestCell = 24;

    /// <summary>A gap this narrow holds the middle of no pixel.</summary>
    const float Sliver = 0.49f;

    readonly List<ScreenQuad> kept = [];

    // The screen as a grid with one bit a cell, set once something solid covers the whole cell.
    readonly ulong[] hidden = new ulong[Columns];
    float cell;
    Vec2 screenMin, screenMax;

    /// <param name="screen">The pixels that all the quads are clipped to.</param>
    public ReadOnlySpan<ScreenQuad> Cull(ReadOnlySpan<ScreenQuad> quads, Rectangle screen)
    {
        screenMin = new Vec2(screen.Left, screen.Top);
        screenMax = new Vec2(screen.Right, screen.Bottom);
        cell = Math.Max(SmallestCell, (Math.Max(screen.Right, screen.Bottom) + Columns - 1) / Columns);
        Array.Clear(hidden);
        kept.Clear();
        for (int i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var min = Vec2.Max(quad.Min, new(quad.Clip.Left, quad.Clip.Top));
            var max = Vec2.Min(quad.Max, new(quad.Clip.Right, quad.Clip.Bottom));
            if (min.X >= max.X || min.Y >= max.Y)
                continue;

            if ((max.X - min.X) * (max.Y - min.Y) >= Coverage.SmallestArea
                && quad.Patch.Coverage is { } coverage && quad.IsUpright)
                Trim(quad, coverage, min, max);
            else if (!IsHidden(min, max))
                kept.Add(quad);
        }
        kept.Reverse();
        return CollectionsMarshal.AsSpan(kept);
    }

    int First(float pixel) => (int)(pixel / cell);
    int End(float pixel) => (int)MathF.Ceiling(pixel / cell);

    bool IsHidden(Vec2 min, Vec2 max)
    {
        ulong columns = (ulong.MaxValue << First(min.X)) & (ulong.MaxValue >> (Columns - End(max.X)));
        for (int row = First(min.Y); row < End(max.Y); row++)
        {
            if ((columns & ~hidden[row]) != 0)
                return false;
        }
        return true;
    }

    void Trim(in ScreenQuad quad, Coverage coverage, Vec2 min, Vec2 max)
    {
        bool opaque = quad.Top.A == byte.MaxValue && quad.Bottom.A == byte.MaxValue;
        int endRow = End(max.Y);
        int bandTop = 0;
        ulong band = 0;
        for (int row = First(min.Y); row <= endRow; row++)
        {
            ulong shown = 0;
            for (int column = First(min.X); row < endRow && column < End(max.X); column++)
            {
                ulong bit = 1UL << column;
                if ((hidden[row] & bit) != 0)
                    continue;

                var (from, to) = Within(column, row, column + 1, row + 1, min, max);
                var cover = coverage.Between(quad.UvAt(from), quad.UvAt(to));
                if (cover != Cover.Empty)
                    shown |= bit;
                if (cover == Cover.Solid && opaque && FillsCell(column, row, to - from))
                    hidden[row] |= bit;
            }
            if (shown == band)
                continue;
            KeepRuns(quad, band, bandTop, row, min, max);
            bandTop = row;
            band = shown;
        }
    }

    // A cell on the edge need only be filled as far as the screen goes.
    bool FillsCell(int column, int row, Vec2 size)
    {
        var (from, to) = Within(column, row, column + 1, row + 1, screenMin, screenMax);
        return Vec2.LessThanAll(to - from - size, new Vec2(Sliver));
    }

    void KeepRuns(in ScreenQuad quad, ulong columns, int top, int bottom, Vec2 min, Vec2 max)
    {
        while (columns != 0)
        {
            int left = BitOperations.TrailingZeroCount(columns);
            int right = left + BitOperations.TrailingZeroCount(~(columns >> left));
            var (from, to) = Within(left, top, right, bottom, min, max);
            kept.Add(quad.Cut(from, to));
            columns = right == Columns ? 0 : columns & (ulong.MaxValue << right);
        }
    }

    (Vec2 From, Vec2 To) Within(int left, int top, int right, int bottom, Vec2 min, Vec2 max) =>
        (Vec2.Max(min, new Vec2(left, top) * cell), Vec2.Min(max, new Vec2(right, bottom) * cell));
}
