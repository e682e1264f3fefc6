/*
 * Draws an item's frame in the colour of its Tone and lays an icon and a label over it, both
 * measured as shares of the side, so one size argument scales the whole.
 */
namespace Cindermarch.Game.Ui;

/// <summary>A square setting for an item's picture, with a figure in its corner.</summary>
public class Slot : Image
{
    const float IconShare = 0.82f;

    public Slot(Tone tone, string? icon = null, float size = 120)
    {
        Tone = tone;
        Icon = new Image(icon is null ? null : Kit.IconArt(icon)).Sized(size * IconShare).At(0, -size * 0.02f);
        Label = Kit.Value(size * 0.92f, size * 0.25f).Aligned(Anchor.Right)
            .At(Anchor.BottomRight, -size * 0.05f, -size * 0.03f);
        this.Sized(size).With(Icon, Label);
    }

    public Image Icon { get; }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            // A later change of Tone swaps the frame's picture and leaves icon and label alone.
            Picture = Kit.Art("slot", value);
        }
    }
}
