namespace Cindermarch.Engine.Ui;

/// <summary>A point of a rectangle, as shares of its width and height from the top left.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);

    /// <summary>Where this point lies from the middle of a rectangle of some size.</summary>
    public Vec2 Offset(Vec2 size) => size * new Vec2(X - 0.5f, Y - 0.5f);
}
