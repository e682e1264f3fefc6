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
    public bool IsReady => Renderer is { Textures: { LoadsAhead: true, Queue.IsIdle: true } };

    DrawList List => field ??= new DrawList(typeface);

    public void Draw(Stage stage, float blend)
    {
        float scale = Math.Min(LargestScale, new Letterbox(device.Viewport.Width, device.Viewport.Height).Scale);

        // The first frame does not wait for the atlas: a renderer with only the title's art shows it.
        if (Renderer is null)
            Renderer = new Renderer(device, library, typeface, scale);
        else
            Follow(scale);
        stage.Draw(List, blend);
        Renderer.Draw(List);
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
        bool resized = steadyFrames >= FramesToSettle && Math.Abs(scale / Renderer!.Scale - 1) > ScaleTolerance;
        if (successor is null && (resized || !Renderer!.Textures.LoadsAhead))
        {
            successor = new Renderer(device, library, typeface, scale);
            successor.Textures.LoadAhead();
        }

        successor?.Textures.Queue.Flush();
        if (successor is { Textures.Queue.IsIdle: true })
        {
            Renderer!.Dispose();
            Renderer = successor;
            successor = null;
        }
    }
}
