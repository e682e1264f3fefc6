namespace Cindermarch.Game.Ui;

/// <summary>The pieces that every view is put together from. Sizes are in layout pixels.</summary>
public static partial class Kit
{
    public const float Gap = 20;

    public static Flow Row(params IEnumerable<Node> children) => Row(Gap, children);

    public static Flow Row(float gap, params IEnumerable<Node> children) => new Flow(Axis.Horizontal, gap).With(children);

    public static Flow Column(params IEnumerable<Node> children) => Column(Gap, children);

    public static Flow Column(float gap, params IEnumerable<Node> children) => new Flow(Axis.Vertical, gap).With(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Node> cells) => new Grid(columns, gap).With(cells);

    /// <summary>Room of a fixed size, in which children place themselves; without any it is a spacer.</summary>
    public static Node Box(float width, float height, params IEnumerable<Node> children) =>
        new Node().Sized(width, height).With(children);

    /// <summary>Covers its parent and takes no room in a row or column, so its children float above one.</summary>
    public static Node Overlay(params IEnumerable<Node> children) => new Node().Stretched().With(children);

    /// <summary>Covers its parent but for a margin, and cuts off whatever its children draw outside that.</summary>
    public static Node Cropped(float margin, params IEnumerable<Node> children) =>
        new Node { Clips = true }.Stretched(margin).With(children);

    public static ScrollList Scroll(float width, float height, Node content) =>
        new ScrollList(Axis.Vertical, content, "List").Sized(width, height);

    /// <summary>A picture of the kit's sheet at its own size.</summary>
    public static Image Piece(string name) => new($"ui/kit/{name}");

    public static Image Piece(string name, Tone tone) => new(Art(name, tone));

    public static Picture Art(string name, Tone tone) => $"ui/kit/{name}-{tone.ToString().ToLowerInvariant()}";

    /// <param name="name">One of the general icons, such as "home", or any picture's full name.</param>
    public static Picture IconArt(string name) => name.Contains('/') ? name : $"ui/icons/{name}";

    /// <inheritdoc cref="IconArt"/>
    public static Image Icon(string name, float size = 96) => new Image(IconArt(name)).Sized(size);
}
