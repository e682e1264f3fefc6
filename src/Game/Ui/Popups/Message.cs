namespace Cindermarch.Game.Ui.Popups;

/// <summary>The body that the small popups share: a medal beside a few lines of text.</summary>
public static class Message
{
    public static Label Text(string? term = null)
    {
        var label = Kit.Value(740, 40, lines: 4);
        label.Term = term;
        return label;
    }

    // A dark plate rather than parchment, as callers pick words out in pale yellow.
    public static Node Plate(Node picture, Label text) => Kit.Well(Kit.Row(12, picture, text));

    public static Node Plate(string icon, Label text, Tone tone = Tone.Sky) =>
        Plate(Emblem(new Image(Kit.IconArt(icon)), tone), text);

    /// <summary>The medal round a picture that may change from show to show.</summary>
    public static Node Emblem(Image picture, Tone tone = Tone.Sky) =>
        Kit.Box(180, 190, Kit.Glow(260), Kit.Piece("medal", tone).With(picture.Sized(108).At(0, -6)).Scaled(1.2f));
}
