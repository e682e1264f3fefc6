/*
 * Holds a graphics device with an off-screen target, and draws the current stage into it with the
 * game's renderer. The constructor creates the device without running the window's loop and leaves
 * the target bound, so whoever draws through Device draws there too. Shoot collects the stage in a
 * draw list, renders it and copies the pixels into an image.
 */
using System.Drawing;
using Cindermarch.Desktop.Art;
using Cindermarch.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cindermarch.Playtest;

/// <summary>The real renderer on an off-screen target, for taking stills of the current stage.</summary>
sealed class Studio : IDisposable
{
    readonly Microsoft.Xna.Framework.Game window = new();
    readonly Typeface typeface = new();
    readonly Dictionary<float, Renderer> renderers = [];
    readonly RenderTarget2D target;

    public Studio(Size size)
    {
        // CreateDevice is reached through the interface. Calling it by hand replaces Run, which
        // would otherwise create the device; the target below needs one.
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(window) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        target = new RenderTarget2D(Device, size.Width, size.Height);
        Device.SetRenderTarget(target);
    }

    public GraphicsDevice Device => window.GraphicsDevice;
    public ArtLibrary Library { get; } = new(Assets.Current);

    /// <param name="detail">Rasterises the art this much more finely than the game does.</param>
    public SKImage Shoot(float detail = 1)
    {
        // A renderer's scale is fixed when it is made, so each detail gets its own, kept until
        // Dispose. At a letterbox scale of 1.5, detail 2 rasterises at 3.
        if (!renderers.TryGetValue(detail, out var renderer))
        {
            float scale = new Letterbox(target.Width, target.Height).Scale * detail;
            renderer = renderers[detail] = new Renderer(Device, Library, typeface, scale) { Exact = true };
        }
        var list = new DrawList(typeface);
        Stage.Current.Draw(list);
        renderer.Draw(list);

        // Four bytes a pixel, so 1280 by 720 takes 3,686,400. The target's default format has the
        // byte order that Rgba8888 names.
        byte[] pixels = new byte[target.Width * target.Height * sizeof(uint)];
        target.GetData(pixels);
        return SKImage.FromPixelCopy(
            new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
    }

    public void Dispose()
    {
        foreach (var renderer in renderers.Values)
            renderer.Dispose();
        target.Dispose();
        // Last, because the device that the renderers and the target were made on goes with it.
        window.Dispose();
    }
}
