/*
 * Measures letters and records their shapes from one font loaded at 256 units to the em. Advance
 * gives widths in ems and remembers them, while Shape records a vector drawing together with the
 * box that Artwork stretches over its pixels.
 */
using SkiaSharp;

namespace Cindermarch.Desktop.Art;

/// <summary>The game's lettering: how wide each letter is, and its shape and outline in white, ready to be tinted.</summary>
public sealed class Typeface : IFontMetrics
{
    /// <summary>The size of an em in the artwork of a letter.</summary>
    public const float Em = 256;

    /// <summary>In ems.</summary>
    public const float CapitalHeight = 0.71f;

    const float OutlineWidth = 0.25f * Em, OutlineDrop = 0.045f * Em, Tracking = 0.02f * Em, Margin = 0.05f * Em;

    readonly SKFont font = Load("Roboto-Black.ttf");
    readonly Dictionary<char, float> advances = [];

    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advance = advances[letter] = (font.MeasureText([letter]) + Tracking) / Em;
        return advance;
    }

    public bool Has(char letter) => font.ContainsGlyph(letter);

    public Artwork Shape(char letter, bool outline)
    {
        // Where the font has no path for the glyph an empty one stands in, which leaves a box of
        // margin alone.
        using var path = font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var box = SKRect.Inflate(path.Bounds, Margin, Margin);
        if (outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = OutlineWidth;
            paint.StrokeJoin = SKStrokeJoin.Round;
            // Half the stroke lies outside the path, so a width of 64 adds 32 on each side to the
            // margin of 12.8.
            box.Inflate(OutlineWidth / 2, OutlineWidth / 2);
            // Must match the translation of the canvas below, so that the lowered outline keeps
            // equal room above and beneath.
            box.Offset(0, OutlineDrop);
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(box);
        canvas.Translate(0, outline ? OutlineDrop : 0);
        canvas.DrawPath(path, paint);
        return new Artwork(recorder.EndRecording(), box);
    }

    static SKFont Load(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        var face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"the font {path} is missing or broken");
        return new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
