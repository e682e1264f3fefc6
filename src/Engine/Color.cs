/*
 * Holds a colour as four floats; blending, tinting and fading each return a new value. Nothing
 * clamps the results, so parts beyond 0 to 1 pass through.
 */
using System.Globalization;

namespace Cindermarch.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);

    /// <summary>
    /// Bits above the lowest 24 are ignored and alpha is 1: 0xFF8000 gives 1, about 0.502 and 0.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Stays 0 when the pattern fails, so a false result comes with opaque black.
        int rgb = 0;
        bool valid = text is ['#', _, _, _, _, _, _] && int.TryParse(text[1..], NumberStyles.HexNumber, null, out rgb);
        color = Hex(rgb);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };
}
