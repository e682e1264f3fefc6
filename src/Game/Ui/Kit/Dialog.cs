using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Ui;

/// <summary>A framed panel under a title ribbon. Content of up to 1700 by 780 pixels stays on the screen.</summary>
public sealed class Dialog : Flow
{
    const float MinContentWidth = 700;

    // The ribbon sticks out above the frame, so the two together are centred a little lower.
    const float Drop = 30, RibbonRise = 80;

    // Where a dialog below the balances may stand: just under their pills, and a margin above the screen's foot.
    const float BalancesBottom = 98, FootMargin = 14;

    bool belowBalances;

    public Dialog(string? titleTerm, Node content, Action? onClose) : base(Axis.Vertical)
    {
        Padding = new Insets(56, 112, 56, 58);
        Y = Drop;
        Title.Term = titleTerm;
        Ribbon = Kit.Piece("ribbon").At(Anchor.Top, 0, -RibbonRise).With(Title.At(0, -26)).With(new Landmark());
        CloseButton = onClose is null ? null : Kit.IconButton("cross", onClose, Tone.Danger, 92).Named("Close");

        this.With(Kit.Piece("frame").Stretched(), Kit.Box(MinContentWidth, 0), content, Kit.Overlay(Ribbon));
        if (CloseButton is not null)
            AddChild(Kit.Overlay(CloseButton.At(Anchor.TopRight, 8, -8)));
        Add(new ClearOfToasts(() => new Rect(
            Vec2.Min(ScreenArea.Min, Ribbon.ScreenArea.Min), Vec2.Max(ScreenArea.Max, Ribbon.ScreenArea.Max))));
    }

    public Label Title { get; } = Kit.Value(450, 60).Gilded();

    public Image Ribbon { get; }

    public UIButton? CloseButton { get; }

    /// <summary>
    /// Hangs it below the camp's balances, so that what it pays or spends is seen to change. Where the room left is
    /// too short for it, it shrinks.
    /// </summary>
    public Dialog BelowBalances()
    {
        belowBalances = true;
        return this;
    }

    protected override void OnArranged()
    {
        if (!belowBalances)
            return;
        var screen = Stage.Screen;
        float scale = Math.Min(1, (screen.Max.Y - FootMargin - BalancesBottom) / (RibbonRise + Size.Y));
        Scale = new Vec2(scale);
        Y = BalancesBottom + scale * (RibbonRise + Size.Y / 2) - screen.Center.Y;
    }
}
