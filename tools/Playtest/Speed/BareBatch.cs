/*
 * Draws a list of quads with nothing but a SpriteBatch, so that its time can be set against the
 * renderer's for the same quads. Take turns the quads into sprite arguments beforehand, which
 * keeps that work out of the timing of Draw. The entries last until the next Take.
 */
using Cindermarch.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cindermarch.Playtest.Speed;

/// <summary>The renderer's yardstick: ready-made quads, drawn by a plain <see cref="SpriteBatch"/>.</summary>
sealed class BareBatch(GraphicsDevice device) : IDisposable
{
    readonly SpriteBatch batch = new(device);
    readonly List<Entry> entries = [];

    public void Take(ReadOnlySpan<ScreenQuad> quads)
    {
        entries.Clear();
        foreach (ref readonly var quad in quads)
            entries.Add(EntryFor(quad));
    }

    public void Draw()
    {
        device.Clear(XnaColor.Black);
        // A quad whose D lies above its top edge gets a negative height, which reverses its
        // winding; the default culling would drop it.
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var (texture, corner, source, tint, turn, scale) in entries)
            batch.Draw(texture, corner, source, tint, turn, Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
    }

    public void Dispose() => batch.Dispose();

    // A sprite cannot lean, so a leaning quad becomes the rectangle of the same area on its top edge.
    static Entry EntryFor(in ScreenQuad quad)
    {
        var texture = quad.Patch.Texture;
        var texels = new Vec2(texture.Width, texture.Height);
        Vec2 from = Vec2.Round(quad.Patch.OnTexture(quad.UvA) * texels);
        Vec2 size = Vec2.Round(quad.Patch.OnTexture(quad.UvC) * texels) - from;
        // At least one texel each way, or a quad that samples a single point would divide by zero
        // in the scale below. The sign survives for mirrored art: (0, -8) becomes (1, -8).
        size = Vec2.CopySign(Vec2.Max(Vec2.One, Vec2.Abs(size)), size);

        Vec2 across = quad.B - quad.A, down = quad.D - quad.A;
        // The cross product over the width is the distance of D from the top edge. With across
        // (10, 0) and down (3, 5) the height is 50 / 10 = 5, and the lean of 3 is lost.
        float width = across.Length(), height = width == 0 ? 0 : (across.X * down.Y - across.Y * down.X) / width;
        var source = new Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
        // Dividing by the signed size cancels a mirrored source: a quad 30 wide from -10 texels
        // gets scale -3, and so is 30 wide again.
        return new Entry(texture, quad.A, source, quad.Top, MathF.Atan2(across.Y, across.X), new Vec2(width, height) / size);
    }

    readonly record struct Entry(
        Texture2D Texture, Vector2 Corner, Rectangle Source, XnaColor Tint, float Turn, Vector2 Scale);
}
