namespace Cindermarch.Game.Ui;

/// <summary>A figure in a dark well, with the icon of what it counts.</summary>
public sealed class Amount : Node
{
    /// <param name="icon">An icon's name, or any picture's full name.</param>
    public Amount(string icon, float width = 200, float height = 52)
    {
        float iconSize = height * 1.4f;
        Icon = Kit.Icon(icon, iconSize).At(Anchor.Left, -height * 0.15f);
        Label = Kit.Value(width - iconSize - 12, height * 0.66f).Aligned(Anchor.Right).At(Anchor.Right, -16);
        this.Sized(width, height).With(Kit.Piece("amount").Stretched(height / 2, 2, 0, 2), Icon, Label).With(new Landmark());
    }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Label.Text = value.ToString();
        }
    }

    /// <summary>Counts a gain up from "+0".</summary>
    public Tween CountUp(int gain, float duration)
    {
        Text = Strs.strPlus + 0;
        return this.TweenCount(0, gain, duration, count => Text = Strs.strPlus + count);
    }
}
