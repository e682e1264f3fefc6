using System.Drawing;

namespace Cindermarch.Desktop.Art;

/// <summary>Finds room for rectangles on a page: each takes a corner of the smallest gap it fits, leaving two.</summary>
public sealed class Packer(int width, int height)
{
    const int SmallestGap = 4;

    readonly List<Rectangle> gaps = [new(0, 0, width, height)];

    public (int X, int Y)? Place(int w, int h)
    {
        int best = -1;
        for (int i = 0; i < gaps.Count; i++)
        {
            if (gaps[i].Width >= w && gaps[i].Height >= h && (best < 0 || Area(gaps[i]) < Area(gaps[best])))
                best = i;
        }
        if (best < 0)
            return null;

        var gap = gaps[best];
        gaps.RemoveAt(best);

        // The far corner goes to the side with more to spare, which keeps large gaps whole.
        bool wide = gap.Width - w > gap.Height - h;
        Keep(new Rectangle(gap.X + w, gap.Y, gap.Width - w, wide ? gap.Height : h));
        Keep(new Rectangle(gap.X, gap.Y + h, wide ? w : gap.Width, gap.Height - h));
        return (gap.X, gap.Y);
    }

    static int Area(Rectangle gap) => gap.Width * gap.Height;

    void Keep(Rectangle gap)
    {
        if (Math.Min(gap.Width, gap.Height) >= SmallestGap)
            gaps.Add(gap);
    }
}
