using System.Numerics;

namespace Cindermarch.Engine.Drawing;

/// <summary>Where and how a node draws: from its own art pixels (y down) to the screen.</summary>
public readonly record struct Pen(Matrix3x2 Transform, Color Tint, bool Grey = false, bool Additive = false)
{
    public Vec2 Map(float x, float y) => Vec2.Transform(new Vec2(x, y), Transform);

    public Pen Tinted(Color tint) => this with { Tint = Tint * tint };

    public Pen Within(Matrix3x2 local) => this with { Transform = local * Transform };

    /// <summary>Scales, then turns by some degrees, then moves.</summary>
    public static Matrix3x2 Placement(Vec2 position, float rotation, Vec2 scale)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
