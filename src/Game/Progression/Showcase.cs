namespace Cindermarch.Game.Progression;

/// <summary>The column beside a list of rewards: a picture in the light, above a note on how they are earned.</summary>
public sealed class Showcase : Image
{
    const float Width = 340, Margin = 14, NoteHeight = 280;

    public Showcase(Picture picture, string noteTerm, float height) : base("ui/kit/well")
    {
        var note = Kit.Text(noteTerm, Width - 76, 29, lines: 7).Inked();
        this.Sized(Width, height).With(
            new Node { Clips = true }.Stretched(8, 8, 8, NoteHeight - Margin).With(
                Kit.Rays(700),
                new Image(picture).Pulsing(0.015f, 2.4f),
                Kit.Sparkles(Width - 80, 300)),
            Kit.Piece("parchment").Sized(Width - 2 * Margin, NoteHeight).At(Anchor.Bottom, 0, -Margin).With(note.At(0, 4))
                .With(new Landmark()));
    }
}
