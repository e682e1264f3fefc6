using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cindermarch.Desktop.Rendering;

/// <summary>
/// A quad in pixels, clockwise from its top left. Colours are premultiplied, so one with no alpha adds light.
/// </summary>
public struct ScreenQuad
{
    public Patch Patch;
    public Vec2 A, B, C, D;
    public Vec2 UvA, UvB, UvC, UvD;
    public XnaColor Top, Bottom;
    public Rectangle Clip;

    /// <summary>Whether it shows an unturned rectangle of its picture, mirrored or not.</summary>
    public readonly bool IsUpright =>
        A.Y == B.Y && C.Y == D.Y && A.X == D.X && B.X == C.X &&
        UvA.Y == UvB.Y && UvC.Y == UvD.Y && UvA.X == UvD.X && UvB.X == UvC.X;

    public readonly Vec2 Min => Vec2.Min(Vec2.Min(A, B), Vec2.Min(C, D));
    public readonly Vec2 Max => Vec2.Max(Vec2.Max(A, B), Vec2.Max(C, D));

    /// <summary>What an upright quad shows at a pixel.</summary>
    public readonly Vec2 UvAt(Vec2 point) => UvA + (point - A) / (C - A) * (UvC - UvA);

    /// <summary>The part of an upright quad between two pixels.</summary>
    public readonly ScreenQuad Cut(Vec2 min, Vec2 max)
    {
        var part = this;
        (part.A, part.B, part.C, part.D) = Corners(min, max);
        (part.UvA, part.UvB, part.UvC, part.UvD) = Corners(UvAt(min), UvAt(max));
        if (Top != Bottom)
            (part.Top, part.Bottom) = (ColorAt(min.Y), ColorAt(max.Y));
        return part;
    }

    public static (Vec2, Vec2, Vec2, Vec2) Corners(Vec2 min, Vec2 max) => (min, new(max.X, min.Y), max, new(min.X, max.Y));

    readonly XnaColor ColorAt(float y) => XnaColor.Lerp(Top, Bottom, (y - A.Y) / (C.Y - A.Y));
}
