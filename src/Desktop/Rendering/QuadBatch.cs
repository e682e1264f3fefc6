/*
 * Splits the quads, in the order given, into runs that one draw call can handle, and writes each
 * run into a shared vertex array before drawing it. Order is kept because later quads are painted
 * over earlier ones, so callers save calls by keeping quads of one texture and clip together.
 */
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Sends quads to the graphics device, in one call for each run that shares a texture and a clip.</summary>
public sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Indices are shorts, so the last vertex, 8000 * 4 - 1 = 31999, must stay within 32767.
    /// </summary>
    const int Capacity = 8000;

    static readonly short[] Triangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// The same for every run, so built once. Quad 1 gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => Triangles.Select(corner => (short)(quad * 4 + corner)))];

    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Returns the number of draw calls it took.</summary>
    public int Draw(ReadOnlySpan<ScreenQuad> quads)
    {
        // Set on each call, so nothing drawn in between can leave other states behind. Within the
        // loop only the texture and the scissor rectangle change.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        int calls = 0;
        for (; !quads.IsEmpty; calls++)
        {
            var texture = quads[0].Patch.Texture;
            var clip = quads[0].Clip;
            int count = 0;
            foreach (ref readonly var quad in quads)
            {
                // Textures in the order X, Y, X take three calls, as runs are not merged across a
                // gap.
                if (count == Capacity || quad.Patch.Texture != texture || quad.Clip != clip)
                    break;
                Write(quad, vertices.AsSpan(count++ * 4, 4));
            }
            device.Textures[0] = texture;
            device.ScissorRectangle = clip;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, Indices, 0, count * 2);
            // The first quad always matches itself, so count is at least 1 and the loop ends.
            quads = quads[count..];
        }
        return calls;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    /// <summary>
    /// Two corners take the Top colour and two the Bottom, and the device blends between them
    /// across the quad.
    /// </summary>
    static void Write(in ScreenQuad quad, Span<VertexPositionColorTexture> corners)
    {
        corners[0] = Vertex(quad.A, quad.Top, quad.Patch.OnTexture(quad.UvA));
        corners[1] = Vertex(quad.B, quad.Top, quad.Patch.OnTexture(quad.UvB));
        corners[2] = Vertex(quad.C, quad.Bottom, quad.Patch.OnTexture(quad.UvC));
        corners[3] = Vertex(quad.D, quad.Bottom, quad.Patch.OnTexture(quad.UvD));
    }

    static VertexPositionColorTexture Vertex(Vec2 at, XnaColor color, Vec2 uv) =>
        new(new(at.X, at.Y, 0), color, new(uv.X, uv.Y));
}
