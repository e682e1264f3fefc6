/*
 * Turns a TextRequest into the positioned letters that Label draws. Update returns at once while
 * the request equals the last one; otherwise Read strips the tags and measures the letters,
 * BreakLines runs at smaller and smaller sizes until the text fits, and Place sets the origins.
 * Advances and line widths are in multiples of the font size, so shrinking changes only the limit
 * and needs no new measuring.
 */
using System.Runtime.InteropServices;

namespace Cindermarch.Engine.Ui;

/// <summary>Everything that the layout of a text depends on.</summary>
readonly record struct TextRequest(string Text, Vec2 Box, float FontSize, Anchor Alignment, bool Wraps, bool Rich);

/// <summary>Sets a text in a box: reads its tags, breaks its lines and finds the largest size that fits.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.18f, CapitalHeight = 0.71f, ShrinkStep = 0.96f, SmallestSize = 4;
    const string OpenTag = "<color=", CloseTag = "</color>";

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextRequest request;

    /// <summary>
    /// A view onto the list's own storage, which lets Place write origins into it. Don't hold it
    /// across Update, which may refill the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public float FontSize { get; private set; }
    public Vec2 End { get; private set; }

    float BlockHeight => ((lines.Count - 1) * LineHeight + 1) * FontSize;

    public void Update(TextRequest wanted, IFontMetrics font)
    {
        if (wanted == request)
            return;
        request = wanted;
        Read(font);
        FontSize = request.FontSize;
        // BreakLines runs before the size test, so the lines always belong to the final FontSize.
        // The loop stops at the first size of 4 or less, even if the text still overflows.
        while (!BreakLines() && FontSize > SmallestSize)
            FontSize *= ShrinkStep;
        Place();
    }

    void Read(IFontMetrics font)
    {
        letters.Clear();
        Color? color = null;
        for (var rest = request.Text.AsSpan(); !rest.IsEmpty; rest = rest[1..])
        {
            bool atTag = request.Rich && (rest.StartsWith(OpenTag) || rest.StartsWith(CloseTag));
            // Without a closing '>' the tag is kept as plain text.
            if (atTag && rest.IndexOf('>') is > 0 and var end)
            {
                // A closing tag or an unknown name gives null, which leaves the colour to the
                // label, so tags do not nest.
                color = rest.StartsWith(OpenTag) ? NamedColor(rest[OpenTag.Length..end]) : null;
                // Stops on the '>', which the loop's own step then skips.
                rest = rest[end..];
            }
            else
            {
                letters.Add(new Letter(rest[0], rest[0] == '\n' ? 0 : font.Advance(rest[0]), color));
            }
        }
    }

    static Color? NamedColor(ReadOnlySpan<char> name) => name switch
    {
        "lime" => Color.Hex(0xA6F05A),
        "green" => Color.Hex(0x6DBE45),
        "red" => Color.Hex(0xFF6673),
        "yellow" => Color.Hex(0xFFC83D),
        _ => Color.TryParse(name, out var color) ? color : null,
    };

    /// <summary>Breaks at spaces for the current size, and says whether the result fits.</summary>
    bool BreakLines()
    {
        float limit = request.Box.X > 0 ? request.Box.X / FontSize : float.PositiveInfinity;
        float width = 0, widthAtSpace = 0;
        int start = 0, space = -1;
        bool fits = true;
        lines.Clear();
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Value == ' ')
            {
                space = i;
                widthAtSpace = width;
            }
            width += letters[i].Advance;

            if (letters[i].Value == '\n')
            {
                lines.Add((start, i, width));
                start = i + 1;
                width = 0;
            }
            else if (width > limit && request.Wraps && space > start)
            {
                lines.Add((start, space, widthAtSpace));
                start = space + 1;
                // Only what follows the space moves down: at a width of 10.5, with 7 before a
                // space of 0.3, the new line starts at 3.2.
                width = width - widthAtSpace - letters[space].Advance;
            }
            // Fails when a line has no space to break at, which makes Update shrink the text.
            fits &= width <= limit;
        }
        lines.Add((start, letters.Count, width));
        return fits && (request.Box.Y <= 0 || BlockHeight <= request.Box.Y);
    }

    void Place()
    {
        float top = request.Alignment.Offset(request.Box - new Vec2(0, BlockHeight)).Y - BlockHeight / 2;
        float baseline = top + (1 + CapitalHeight) / 2 * FontSize;
        foreach (var (start, end, width) in lines)
        {
            float x = request.Alignment.Offset(request.Box - new Vec2(width * FontSize, 0)).X - width * FontSize / 2;
            foreach (ref var letter in Letters[start..end])
            {
                letter.Origin = new Vec2(x, baseline);
                x += letter.Advance * FontSize;
            }
            // Each line overwrites this, so the last one's end remains; empty text still has one
            // line and so an end.
            End = new Vec2(x, baseline - CapitalHeight / 2 * FontSize);
            baseline += LineHeight * FontSize;
        }
    }

    public record struct Letter(char Value, float Advance, Color? Color, Vec2 Origin = default)
    {
        public readonly bool IsBlank => char.IsWhiteSpace(Value);
    }
}
