using System.Numerics;

namespace Cindermarch.Game.Battle.Scenery;

/// <summary>A picture repeated without end along the ground. All its lengths are in art pixels.</summary>
/// <param name="pace">How fast it passes, beside the ground's 1: 0 is the sky, above 1 is in front of the fighters.</param>
public sealed class ParallaxLayer(Picture picture, float pace) : Node(picture.Id)
{
    // Eighths of a pixel add up exactly, so two tiles always agree on the edge that they share.
    const float Grain = 8;

    /// <summary>From one copy to the next; by default they touch.</summary>
    public float Period { get; init; } = picture.Box.Width;

    /// <summary>Where one of the copies stands while the camera is at 0.</summary>
    public Vec2 Offset { get; init; }

    /// <summary>Pixels a second that the wind carries it.</summary>
    public float Drift { get; init; }

    public bool Flickers { get; init; }

    protected override void Draw(DrawList list, in Pen pen)
    {
        float camera = Stage.Current.Camera.DrawnPosition(list.Blend).X * Stage.PixelsPerUnit;
        float shift = MathF.Round((camera * (1 - pace) + Offset.X + Drift * Clock.Seconds) * Grain) / Grain;
        float first = MathF.Ceiling((camera - Stage.Screen.Center.X - shift - picture.Box.Max.X) / Period);
        float last = MathF.Floor((camera + Stage.Screen.Center.X - shift - picture.Box.Min.X) / Period);
        for (float copy = first; copy <= last; copy++)
        {
            var foot = Offset with { X = shift + copy * Period };
            if (Flickers)
                list.Picture(pen.Within(Flicker.Shape(Clock.Seconds + copy) * Matrix3x2.CreateTranslation(foot)), picture);
            else
                list.Quad(pen, picture, new Rect(picture.Box.Min + foot, picture.Box.Max + foot), DrawList.WholePicture);
        }
    }
}
