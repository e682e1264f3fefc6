namespace Cindermarch.Game.Tutorial;

/// <summary>The tutorial's text box, with the little flame who does the talking.</summary>
public sealed class GuideBox : Node
{
    const float Gap = 12;

    /// <summary>Where a line of small print goes, from the middle of the box.</summary>
    public static readonly Vec2 Footer = new(100, 92);

    static readonly Vec2 ScreenMargin = new(32, 12);

    readonly Label txtContent = Kit.Paragraph(0, lines: 3, size: 36).Aligned(Anchor.Left);

    public GuideBox() : base(nameof(GuideBox)) => this.Sized(1000, 264).With(
        Kit.Piece("glow-ember").Sized(340).At(-380, -16),
        Kit.Piece("parchment").Sized(830, 200).At(85, -22).With(txtContent.Stretched(120, 26, 34, 22)),
        new Skeleton("ui/guide").Play("talk", loop: true).At(-380, 84));

    public void Say(string text)
    {
        txtContent.Text = text;
        Active = true;
        Scale = new Vec2(0.8f);
        this.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>Takes the place below, above or beside an area that covers least of it; else the middle.</summary>
    public void StandClearOf(Rect? area)
    {
        if (area is not { } target)
        {
            Teleport(Vec2.Zero);
            return;
        }

        var reach = (target.Size + Size) / 2 + new Vec2(Gap);
        var room = Stage.Screen.Grown(-Size / 2 - ScreenMargin);
        Vec2[] sides = [Vec2.UnitY, -Vec2.UnitY, Vec2.UnitX, -Vec2.UnitX];
        var place = sides.Select(side => Vec2.Clamp(target.Center + side * reach, room.Min, room.Max)).MinBy(center =>
        {
            var covered = Rect.Around(center, Size).Intersect(target);
            return covered.Width * covered.Height;
        });
        Teleport(place - Stage.Screen.Center);
    }
}
