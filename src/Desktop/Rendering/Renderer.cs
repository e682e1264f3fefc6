using System.Runtime.InteropServices;
using Cindermarch.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Carries out draw lists on the graphics device's current target.</summary>
/// <param name="scale">The raster pixels to a pixel of the layout.</param>
public sealed class Renderer(GraphicsDevice device, ArtLibrary library, Typeface typeface, float scale) : IDisposable
{
    readonly List<ScreenQuad> quads = [];
    readonly Culler culler = new();
    readonly QuadBatch batch = new(device);

    public float Scale => scale;
    public TextureStore Textures { get; } = new(device, library, typeface, scale);

    /// <summary>Waits for the best size of every picture, as a still needs and a running game cannot afford.</summary>
    public bool Exact { get; init; }

    /// <summary>The quads of the last frame, before any were trimmed or culled.</summary>
    public ReadOnlySpan<ScreenQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list)
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        var view = new Letterbox(width, height);
        var clip = view.Area;
        quads.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawKind.Clip)
                clip = view.ToWindow(new Rect(command.A, command.C));
            else
                Add(command.Kind == DrawKind.Quad ? PictureQuad(command, view) : LetterQuad(command, view), clip);
        }
        Textures.DropUnusedBackdrops();

        // Only what shows is waited for, so a picture put behind another is made in the background.
        var shown = culler.Cull(Quads, view.Area);
        if (Textures.Queue.Finish(shown))
            shown = culler.Cull(Quads, view.Area);
        Textures.Queue.Flush();
        device.ScissorRectangle = new Rectangle(0, 0, width, height);
        device.Clear(XnaColor.Black);
        DrawCalls = batch.Draw(shown);
    }

    public void Dispose()
    {
        Textures.Dispose();
        batch.Dispose();
    }

    void Add(ScreenQuad quad, Rectangle clip)
    {
        quad.Clip = clip;
        quads.Add(quad);
    }

    ScreenQuad PictureQuad(in DrawCommand command, in Letterbox view)
    {
        var quad = new ScreenQuad();
        (quad.Top, quad.Bottom) = (Tint(command.Top, command.Additive), Tint(command.Bottom, command.Additive));
        (quad.A, quad.B) = (view.ToWindow(command.A), view.ToWindow(command.B));
        (quad.C, quad.D) = (view.ToWindow(command.C), view.ToWindow(command.D));
        (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = (command.UvA, command.UvB, command.UvC, command.UvD);
        if (command.Grey)
            (quad.Top, quad.Bottom) = (Drained(quad.Top), Drained(quad.Bottom));
        quad.Patch = command.Picture is { } picture
            ? PatchFor(quad, Textures.LadderOf(picture, command.Grey))
            : Textures.White;
        return quad;
    }

    ScreenQuad LetterQuad(in DrawCommand command, in Letterbox view)
    {
        var (ladder, (min, max)) = Textures.LadderOf(command.Letter, command.Kind == DrawKind.GlyphOutline);
        Vec2 origin = view.ToWindow(command.A), across = command.B * view.Scale, down = command.C * view.Scale;
        var quad = new ScreenQuad
        {
            A = origin + across * min.X + down * min.Y,
            B = origin + across * max.X + down * min.Y,
            C = origin + across * max.X + down * max.Y,
            D = origin + across * min.X + down * max.Y,
            Top = Shade(command, min.Y),
            Bottom = Shade(command, max.Y),
        };
        (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = ScreenQuad.Corners(Vec2.Zero, Vec2.One);
        quad.Patch = PatchFor(quad, ladder);
        return quad;
    }

    // The less shrunken side decides, so that the squeezed middle of a nine-slice is as sharp as its corners.
    Patch PatchFor(in ScreenQuad quad, SizeLadder ladder)
    {
        float across = (quad.B - quad.A).LengthSquared() / ((quad.UvB - quad.UvA) * ladder.FullSize).LengthSquared();
        float down = (quad.C - quad.B).LengthSquared() / ((quad.UvC - quad.UvB) * ladder.FullSize).LengthSquared();
        return ladder.PatchFor(MathF.Sqrt(float.MaxNumber(across, down)), Textures.Queue, Exact);
    }

    static XnaColor Shade(in DrawCommand letter, float ems) =>
        Tint(Color.Lerp(letter.Top, letter.Bottom, Math.Clamp(1 + ems / Typeface.CapitalHeight, 0, 1)), letter.Additive);

    static XnaColor Tint(Color color, bool additive)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new XnaColor(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    static XnaColor Drained(XnaColor color)
    {
        int light = (color.R * 30 + color.G * 59 + color.B * 11) / 100;
        return new XnaColor(light, light, light, color.A);
    }
}
