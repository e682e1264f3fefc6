/*
 * Collects a frame's draw commands in one buffer that is reused from frame to frame. Begin empties
 * it, then the drawing methods map local coordinates through a pen and append commands by way of
 * Add. The current clip is shared between them: Clip records a command only when the area changes,
 * and Quad drops what lies wholly outside it.
 */
namespace Cindermarch.Engine.Drawing;

/// <summary>One frame, back to front, as commands that a renderer carries out.</summary>
public sealed class DrawList(IFontMetrics font)
{
    public static readonly Rect WholePicture = new(0, 0, 1, 1);

    DrawCommand[] commands = new DrawCommand[4096];
    int count;
    Rect clip = Stage.Screen;

    public IFontMetrics Font { get; } = font;
    /// <summary>
    /// A view of the live buffer, not a copy. Take it once the frame is complete, since a later Add
    /// may move the commands to a larger array.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>How far the frame lies between the step before last (0) and the last one (1).</summary>
    public float Blend { get; private set; } = 1;

    public void Begin(float blend = 1)
    {
        count = 0;
        // No command is written for this, so a renderer has to start each frame with the whole
        // screen as its clip.
        clip = Stage.Screen;
        Blend = blend;
    }

    /// <summary>Draws a picture at its own size around its pivot.</summary>
    public void Picture(in Pen pen, Picture picture) => Quad(pen, picture, picture.Box, WholePicture);

    public void Quad(in Pen pen, Picture? picture, Rect area, Rect uv)
    {
        Vec2 a = pen.Map(area.Min.X, area.Min.Y), b = pen.Map(area.Max.X, area.Min.Y);
        Vec2 c = pen.Map(area.Max.X, area.Max.Y), d = pen.Map(area.Min.X, area.Max.Y);
        // A turned or mirrored pen changes which corner is lowest, so the bounds come from all
        // four corners and not just from a and c.
        var bounds = new Rect(Vec2.Min(Vec2.Min(a, b), Vec2.Min(c, d)), Vec2.Max(Vec2.Max(a, b), Vec2.Max(c, d)));
        if (!bounds.Overlaps(clip))
            return;

        ref var quad = ref Add(DrawKind.Quad, pen);
        quad.Picture = picture;
        (quad.A, quad.B, quad.C, quad.D) = (a, b, c, d);
        (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = (uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max, new(uv.Min.X, uv.Max.Y));
    }

    /// <summary>Draws a three-cornered piece of a picture that covers <paramref name="area"/>.</summary>
    public void Triangle(in Pen pen, Picture? picture, Rect area, Vec2 uvA, Vec2 uvB, Vec2 uvC)
    {
        ref var quad = ref Add(DrawKind.Quad, pen);
        quad.Picture = picture;
        (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = (uvA, uvB, uvC, uvC);
        // The uv also picks the place within the area: from 10 to 30 across, a uv of 0.25 lands at
        // 10 + 20 * 0.25 = 15.
        quad.A = Vec2.Transform(area.Min + area.Size * uvA, pen.Transform);
        quad.B = Vec2.Transform(area.Min + area.Size * uvB, pen.Transform);
        // C and D share one point, which folds the four-cornered quad into a triangle.
        quad.C = quad.D = Vec2.Transform(area.Min + area.Size * uvC, pen.Transform);
    }

    public void Glyph(in Pen pen, DrawKind kind, char letter, Vec2 origin, float size, Color bottomTint)
    {
        ref var glyph = ref Add(kind, pen);
        glyph.Letter = letter;
        glyph.Bottom = bottomTint;
        glyph.A = pen.Map(origin.X, origin.Y);
        // TransformNormal leaves out the pen's translation, because B and C are directions from A
        // and not points. At size 40 under a pen that only moves, B is (40, 0) wherever the letter
        // stands.
        glyph.B = Vec2.TransformNormal(new Vec2(size, 0), pen.Transform);
        glyph.C = Vec2.TransformNormal(new Vec2(0, size), pen.Transform);
    }

    public void Clip(Rect area)
    {
        if (area == clip)
            return;
        clip = area;
        ref var command = ref Add(DrawKind.Clip, default);
        (command.A, command.C) = (area.Min, area.Max);
    }

    ref DrawCommand Add(DrawKind kind, in Pen pen)
    {
        // Growing comes before the ref is taken, or the ref would point into the old array. For
        // the same reason a caller must finish filling its command before adding another.
        if (count == commands.Length)
            Array.Resize(ref commands, count * 2);
        ref var command = ref commands[count++];
        // Assigning a whole new command clears what an earlier frame left in the slot, such as its
        // picture or letter.
        command = new() { Kind = kind, Top = pen.Tint, Bottom = pen.Tint, Grey = pen.Grey, Additive = pen.Additive };
        return ref command;
    }
}
