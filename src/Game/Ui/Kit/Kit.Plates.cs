namespace Cindermarch.Game.Ui;

// The grounds that content stands on.
public static partial class Kit
{
    const float PlatePadding = 24;

    /// <summary>The gold-cornered frame of a popup, as large as its content.</summary>
    /// <param name="titleTerm">Null leaves the title to the view.</param>
    /// <param name="onClose">Adds the button "Close".</param>
    public static Dialog Dialog(string? titleTerm, Node content, Action? onClose = null) => new(titleTerm, content, onClose);

    /// <summary>A column on a raised lilac plate that grows with it.</summary>
    public static Flow Panel(params IEnumerable<Node> children) =>
        Plate(Piece("panel"), PlatePadding, children).With(new Landmark());

    /// <summary>A column in a dark hollow that grows with it.</summary>
    public static Flow Well(params IEnumerable<Node> children) => Plate(Piece("well"), PlatePadding, children);

    /// <summary>A column on a sheet of parchment that grows with it.</summary>
    public static Flow Parchment(params IEnumerable<Node> children) =>
        Plate(Piece("parchment"), PlatePadding, children).With(new Landmark());

    /// <summary>A column on any nine-slice.</summary>
    public static Flow Plate(Image ground, float padding, params IEnumerable<Node> children) =>
        new Flow(Axis.Vertical, Gap) { Padding = new Insets(padding, padding, padding, padding) }
            .With(ground.Stretched())
            .With(children);

    /// <summary>A coloured card of a fixed size, on which children place themselves.</summary>
    public static Image Card(Tone tone, float width, float height) => Piece("card", tone).Sized(width, height);

    /// <summary>A small dark plate that names what it sits on.</summary>
    public static Image Caption(Label label) =>
        Piece("caption").Sized(label.Size.X + 24, Math.Max(42, label.Size.Y + 14)).With(label);

    public static Image Caption(string term, float width = 260) =>
        Caption(Text(term, width - 24, 26).Colored(Palette.Parchment));

    /// <summary>A pointed label with an icon at its head.</summary>
    public static Image Tag(Tone tone, string icon, Label label) =>
        Piece("tag", tone).Sized(label.Size.X + 96, 54).With(
            Icon(icon, 64).At(Anchor.Left, -4, -1),
            label.Aligned(Anchor.Left).At(Anchor.Left, 66, -2));

    /// <summary>A round gold-rimmed ground with an icon on it.</summary>
    public static Image Medal(Tone tone, string icon) => Piece("medal", tone).With(Icon(icon, 108).At(0, -6));

    /// <summary>The small red banner; the label should be about 250 wide.</summary>
    public static Image Ribbon(Label label) => Piece("ribbon-small").With(label.At(0, -12));

    /// <summary>A ribbon for the equipped hero's name, with its level beneath.</summary>
    public static Image NamePlate(Label name) => Ribbon(name).With(
        Piece("level-plate").At(0, 42).With(Value(104, 27).With(new BalanceText(BalanceType.levelHero))));

    /// <summary>The bright line round whatever is selected; add it to that node and switch it on and off.</summary>
    public static Image Outline() => Piece("outline").Stretched(-8);

    /// <summary>The plain ground of a screen that has no picture of its own.</summary>
    public static Image Backdrop() => Piece("backdrop");

    /// <summary>A screen's top edge: the button "Back", its title and, on the right, balances.</summary>
    public static Node ScreenBar(string titleTerm, Action onBack, params IEnumerable<Node> balances) =>
        Box(Stage.Screen.Width, 128,
            IconButton("back", onBack).At(Anchor.Left, 28, 4),
            Text(titleTerm, 440, 58).Gilded().Aligned(Anchor.Left).At(Anchor.Left, 160).With(new Landmark()),
            Row(28, balances).At(Anchor.Right, -32)).At(Anchor.Top);
}
