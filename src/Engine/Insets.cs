namespace Cindermarch.Engine;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vec2 Total => new(Left + Right, Top + Bottom);
}
