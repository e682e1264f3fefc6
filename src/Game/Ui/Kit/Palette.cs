/*
 * Holds the interface's colours as static readonly fields, so labels, tints and masks that read
 * the same name stay in step when a value here changes.
 */
namespace Cindermarch.Game.Ui;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// BasePopup fills its mask with this at 0.78 opacity.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1E1428);
    public static readonly Color Plum = Color.Hex(0x3B2A4D);
    public static readonly Color Slate = Color.Hex(0x566088);
    public static readonly Color Parchment = Color.Hex(0xF6E7C1);
    public static readonly Color Ember = Color.Hex(0xFF7A2F);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Crimson = Color.Hex(0xD93A4A);
    public static readonly Color Teal = Color.Hex(0x2FC4B2);
    public static readonly Color Leaf = Color.Hex(0x6DBE45);
    public static readonly Color Sky = Color.Hex(0x7FC8F8);
    public static readonly Color Violet = Color.Hex(0x9B5DE5);

    // Lighter shades, for text on dark plates.
    public static readonly Color Cream = Color.Hex(0xFFE58A);
    public static readonly Color Lime = Color.Hex(0xBDEE76);
    public static readonly Color Rose = Color.Hex(0xFF8A8A);
    /// <summary>
    /// Doubles as the dimming tint of an unchosen ModeCard, so a change here reaches pictures as
    /// well as text.
    /// </summary>
    public static readonly Color Mist = Color.Hex(0xC9C4E6);
}
