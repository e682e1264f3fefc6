namespace Cindermarch.Game.Ui;

/// <summary>A bar in a dark trough, with room for a figure on it.</summary>
public sealed class ProgressBar : Image
{
    const float Rim = 7;

    readonly Image fill;

    public ProgressBar(float width, Tone tone = Tone.Confirm, float height = 42) : base("ui/kit/bar")
    {
        Size = new Vec2(width, height);
        fill = AddChild(Kit.Piece("fill", tone).At(Anchor.Left, Rim));
        fill.BorderScale = BorderScale = height / Picture!.Box.Height;
        Label = AddChild(Kit.Value(width - 2 * Rim, height * 0.66f));
        Value = 0;
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            fill.Active = field > 0;

            // Never narrower than its own round ends.
            var room = Size - new Vec2(2 * Rim);
            fill.Size = room with { X = Math.Max(room.X * field, room.Y) };
        }
    }

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(int count, int goal)
    {
        Value = goal > 0 ? (float)count / goal : 1;
        Label.Text = $"{count}/{goal}";
    }
}
