namespace Cindermarch.Game.Ui;

// Captioned wells and picture frames.
public static partial class Kit
{
    /// <summary>A well of a fixed size with its name on its upper edge. Children place themselves.</summary>
    public static Image Section(string term, float width, float height, params IEnumerable<Node> children) =>
        Piece("well").Sized(width, height).With(children)
            .With(Caption(term, Math.Min(width - 80, 380)).At(Anchor.Top, 0, -22));

    /// <summary>A line of text after the icon of what it tells.</summary>
    public static Flow Fact(string icon, Label label, float iconSize = 60) =>
        Row(12, Icon(icon, iconSize), label.Aligned(Anchor.Left));

    /// <summary>A gilt picture frame that crops whatever is put in it.</summary>
    public static Node Framed(float width, float height, params IEnumerable<Node> children) =>
        Box(width, height, Cropped(10, children), new Image("ui/results/picture-frame").Stretched());

    /// <summary>A painting to put in a frame, in the proportions of the screen.</summary>
    /// <param name="map">From 0.</param>
    public static Picture MapArt(int map) => $"backdrops/map-{map + 1}/picture";
}
