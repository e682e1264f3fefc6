namespace Cindermarch.Engine.Ui;

/// <summary>Outlined text that wraps, then shrinks, to fit its rectangle. Without a size it has no limit.</summary>
public class Label(string text = "", float fontSize = 36) : Node
{
    static readonly Color Ink = Color.Hex(0x1E1428);

    readonly TextLayout layout = new();
    string text = text;

    public string Text
    {
        get => Term is null ? text : Localisation.Get(Term);
        set
        {
            text = value;
            Term = null;
        }
    }

    /// <summary>Shows a term in whatever the language is, until <see cref="Text"/> is set.</summary>
    public string? Term { get; set; }

    public float FontSize { get; set; } = fontSize;
    public Color Color { get; set; } = Color.White;

    /// <summary>Shades each letter down to this colour.</summary>
    public Color? BottomColor { get; set; }

    public Color? Outline { get; set; } = Ink;
    public Anchor Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Reads &lt;color&gt; tags. Off for anything that a player typed.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>The font size it was last drawn at, after shrinking.</summary>
    public float FittedSize => layout.FontSize;

    /// <summary>Where the text ended when it was last drawn.</summary>
    internal Vec2 End => layout.End;

    protected internal override void Draw(DrawList list, in Pen pen)
    {
        layout.Update(new TextRequest(Text, Size, FontSize, Alignment, Wraps, Rich), list.Font);
        if (Outline is { } outline)
        {
            var inked = pen.Tinted(outline);
            foreach (var letter in layout.Letters)
            {
                if (!letter.IsBlank)
                    list.Glyph(inked, DrawKind.GlyphOutline, letter.Value, letter.Origin, layout.FontSize, inked.Tint);
            }
        }
        foreach (var letter in layout.Letters)
        {
            if (letter.IsBlank)
                continue;
            var top = pen.Tinted(Shown(letter.Color ?? Color, pen));
            var bottom = pen.Tint * Shown(letter.Color ?? BottomColor ?? Color, pen);
            list.Glyph(top, DrawKind.Glyph, letter.Value, letter.Origin, layout.FontSize, bottom);
        }
    }

    static Color Shown(Color color, in Pen pen)
    {
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return pen.Grey ? new Color(light, light, light, color.A) : color;
    }
}
