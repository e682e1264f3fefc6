using Microsoft.Xna.Framework.Graphics;

namespace Cindermarch.Desktop.Rendering;

/// <summary>Keeps the last few textures given up. A new one the size of the screen can take most of a frame.</summary>
/// <param name="mostPixels">How much it may keep.</param>
public sealed class TexturePool(GraphicsDevice device, float mostPixels) : IDisposable
{
    readonly List<Texture2D> spares = [];

    public Texture2D Take(int width, int height)
    {
        if (spares.Find(texture => texture.Width == width && texture.Height == height) is not { } spare)
            return new Texture2D(device, width, height);
        spares.Remove(spare);
        return spare;
    }

    public void Give(Texture2D texture)
    {
        spares.Add(texture);
        while (spares.Sum(spare => (long)spare.Width * spare.Height) > mostPixels)
        {
            spares[0].Dispose();
            spares.RemoveAt(0);
        }
    }

    public void Dispose() => spares.ForEach(texture => texture.Dispose());
}
