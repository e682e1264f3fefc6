namespace Cindermarch.Game.Ui;

/// <summary>The glossy button of the kit, with a caption, an icon or both. It greys while it is not interactable.</summary>
public sealed class FaceButton : UIButton
{
    // The face sits on a lip, so its middle is above the button's.
    const float Lift = -6, Margin = 20;

    readonly Image face = new();

    public FaceButton(string name, Action? onClick, Tone tone, Vec2 size, string? icon, bool hasCaption)
        : base(name, onClick)
    {
        Size = size;
        Tone = tone;
        face.BorderScale = Math.Min(1, Math.Min(size.X, size.Y) / 96);

        float iconSize = icon is null ? 0 : size.Y * (hasCaption ? 0.72f : 0.76f);
        float lift = Lift * face.BorderScale;
        Icon = icon is null ? new Image() : Kit.Icon(icon, iconSize);
        Caption = Kit.Value(Math.Max(size.X - 2 * Margin - iconSize, 1), size.Y * 0.38f).At(iconSize / 2, lift);
        Caption.Size = Caption.Size with { Y = size.Y * 0.6f };
        this.With(face.Stretched(), hasCaption ? Icon.At(Anchor.Left, Margin - 2, lift) : Icon.At(0, lift), Caption);
    }

    public Label Caption { get; }

    /// <summary>Runs on a tap while the button is greyed, so that it can still say why.</summary>
    public Action? Refused { get; set; }

    public Image Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Icon.Grey = !value;
            Caption.Tint = value ? Color.White : Palette.Mist;
            Repaint();
        }
    }

    protected override void OnClick()
    {
        if (Interactable)
            base.OnClick();
        else
            Refused?.Invoke();
    }

    void Repaint() => face.Picture = Kit.Art("button", Interactable ? Tone : Tone.Disabled);
}
