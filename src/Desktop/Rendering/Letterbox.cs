/*
 * Scales the layout by one factor for both axes, the smaller of the two ratios, and centres it.
 * Points convert both ways.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Fits the layout into the middle of a window without stretching it.</summary>
public readonly struct Letterbox
{
    readonly Vec2 corner;

    public Letterbox(int width, int height)
    {
        // At least one pixel each way keeps Scale above zero for a window of no size, since
        // ToLayout divides by it.
        var window = new Vec2(Math.Max(1, width), Math.Max(1, height));
        Scale = MathF.Min(window.X / Stage.Screen.Width, window.Y / Stage.Screen.Height);
        // A whole-pixel corner: 5 spare pixels put 2 before the layout.
        corner = Vec2.Round((window - Stage.Screen.Size * Scale) / 2, MidpointRounding.ToZero);
    }

    public float Scale { get; }
    public Rectangle Area => ToWindow(Stage.Screen);

    public Vec2 ToLayout(Vec2 pixel) => (pixel - corner) / Scale;

    public Vec2 ToWindow(Vec2 point) => point * Scale + corner;

    public Rectangle ToWindow(Rect area)
    {
        // Rounds the edges, not the size, so areas that touch still touch: 10.4 to 20.6 becomes 10
        // to 21, 11 wide.
        Vec2 min = Vec2.Round(ToWindow(area.Min)), size = Vec2.Round(ToWindow(area.Max)) - min;
        return new Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
