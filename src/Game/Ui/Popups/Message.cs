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
        Plate(Kit.Box(180, 190, Kit.Glow(260), Kit.Medal(tone, icon).Scaled(1.2f)), text);
}
