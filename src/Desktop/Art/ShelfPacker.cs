/*
 * Fills shelves from left to right and stacks new ones downwards; Place returns the corner of the
 * room it found, or null once neither a shelf nor the space below can take the rectangle.
 */
namespace Cindermarch.Desktop.Art;

/// <summary>Finds room for rectangles on a page, in rows of about equal height.</summary>
public sealed class ShelfPacker(int width, int height)
{
    const float TallestShelf = 1.4f;
    const int HeightStep = 4;

    readonly List<Shelf> shelves = [];
    int bottom;

    public (int X, int Y)? Place(int w, int h)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= h && shelf.Used + w <= width && shelf.Height < (best?.Height ?? int.MaxValue))
                best = shelf;
        }
        // For h = 10 the limit is 18: a shelf of 16 is snug, while one of 20 serves only when no
        // new shelf fits.
        var snug = best?.Height <= h * TallestShelf + HeightStep;
        if (!snug && w <= width && bottom + h <= height)
        {
            best = new Shelf(bottom, Math.Min((h + HeightStep - 1) / HeightStep * HeightStep, height - bottom));
            shelves.Add(best);
            bottom += best.Height;
        }
        if (best is null)
            return null;
        best.Used += w;
        return (best.Used - w, best.Top);
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
