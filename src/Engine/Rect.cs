/*
 * Holds the rectangle arithmetic behind clipping, culling and contact tests, which relies on Min
 * being no greater than Max on both axes. The constructors do not sort their corners, so use
 * Between when their order is unknown.
 */
namespace Cindermarch.Engine;

/// <summary>An upright rectangle between its lowest and its highest corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vec2(x, y), new Vec2(x + width, y + height))
    {
    }

    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    public static Rect Between(Vec2 a, Vec2 b) => new(Vec2.Min(a, b), Vec2.Max(a, b));

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, whereas Contains
    /// counts the edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vec2.Max(Min, other.Min);
        // For rectangles that lie apart, the outer Max stops the size from going negative: 0 to 10
        // with 20 to 30 gives 20 to 20, which is empty.
        return new Rect(min, Vec2.Max(min, Vec2.Min(Max, other.Max)));
    }

    public Rect Grown(Vec2 margin) => new(Min - margin, Max + margin);
}
