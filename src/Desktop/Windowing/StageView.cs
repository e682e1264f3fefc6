using Cindermarch.Desktop.Art;
using Cindermarch.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Cindermarch.Desktop.Windowing;

/// <summary>
/// Draws the stage into the window, and has the art made anew in the background when the window's size changes.
/// </summary>
public sealed class StageView(GraphicsDevice device, ArtLibrary library) : IDisposable
{
    /// <summary>Art is rasterised for windows up to 4K.</summary>
    const float LargestScale = 2;

    const float ScaleTolerance = 0.04f;
    const int FramesToSettle = 20;

    readonly Typeface typeface = new();
    Renderer? successor;
    float lastScale;
    int steadyFrames;

    public Renderer? Renderer { get; private set; }

    /// <summary>All the art that has been asked for is on textures.</summary>
    public bool IsReady => Renderer is { Textures.Queue.IsIdle: true };

    DrawList List => field ??= new DrawList(typeface);

    float Scale => Math.Min(LargestScale, new Letterbox(device.Viewport.Width, device.Viewport.Height).Scale);

    /// <summary>Lays out the atlas, which the first frame would otherwise have to do.</summary>
    public void Prepare() => Renderer ??= NewRenderer(Scale);

    public void Draw(Stage stage, float blend)
    {
        Prepare();
        Follow(Scale);
        stage.Draw(List, blend);
        Renderer!.Draw(List);
    }

    public void Dispose()
    {
        Renderer?.Dispose();
        successor?.Dispose();
    }

    void Follow(float scale)
    {
        steadyFrames = scale == lastScale ? steadyFrames + 1 : 0;
        lastScale = scale;
        if (successor is null && steadyFrames >= FramesToSettle && Math.Abs(scale / Renderer!.Scale - 1) > ScaleTolerance)
            successor = NewRenderer(scale);

        successor?.Textures.Queue.Flush();
        if (successor is { Textures.Queue.IsIdle: true })
        {
            Renderer!.Dispose();
            Renderer = successor;
            successor = null;
        }
    }

    Renderer NewRenderer(float scale)
    {
        var made = new Renderer(device, library, typeface, scale);
        made.Textures.LoadAhead();
        return made;
    }
}
