namespace Cindermarch.Game.Battle.Hud;

/// <summary>A bar that grows from the left by stretching, so that it keeps its shaped end at any length.</summary>
public sealed class Gauge : Node
{
    // Below this the two ends of the picture would overlap; it hides behind whatever stands at the bar's start.
    const float Shortest = 18;

    readonly Image bar;

    public Gauge(Picture picture, float width)
    {
        Size = new Vec2(width, picture.Box.Height);
        bar = AddChild(new Image(picture).At(Anchor.Left));
        Fill = 1;
    }

    public float Fill
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            bar.Size = Size with { X = float.Lerp(Shortest, Size.X, field) };
        }
    }
}
