namespace Cindermarch.Game.Ui;

// Labels, and the ways to dress them.
public static partial class Kit
{
    const float TextSize = 34, LineHeight = 1.2f;

    /// <summary>A term in a box some lines high. A text too long for it shrinks.</summary>
    public static Label Text(string term, float width, float size = TextSize, int lines = 1)
    {
        var label = Value(width, size, lines);
        label.Term = term;
        return label;
    }

    /// <summary>A label whose text the view sets.</summary>
    public static Label Value(float width, float size = TextSize, int lines = 1) =>
        new Label("", size).Sized(width, size * LineHeight * lines);

    /// <summary>Dark running text for a parchment.</summary>
    public static Label Paragraph(float width, int lines, float size = TextSize) => Value(width, size, lines).Inked();

    extension(Label label)
    {
        /// <summary>Shows a text that is not a term: a number, a name.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        /// <summary>White shading into cream, for headings.</summary>
        public Label Gilded()
        {
            label.BottomColor = Palette.Cream;
            return label;
        }

        /// <summary>Dark and without an outline, for a light ground.</summary>
        public Label Inked()
        {
            label.Outline = null;
            return label.Colored(Palette.Plum);
        }

        public Label Aligned(Anchor alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }
}
