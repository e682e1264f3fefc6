namespace Cindermarch.Game.Tutorial;

/// <summary>The tutorial's text box, with the little flame who does the talking.</summary>
public sealed class GuideBox : Node
{
    const float Gap = 12;
    const int SweepSteps = 8;

    /// <summary>Where a line of small print goes, from the middle of the box.</summary>
    public static readonly Vec2 Footer = new(100, 92);

    static readonly Vec2 ScreenMargin = new(32, 12);

    bool settled;

    readonly Label txtContent = Kit.Paragraph(0, lines: 3, size: 36).Aligned(Anchor.Left);

    public GuideBox() : base(nameof(GuideBox)) => this.Sized(1000, 264).With(
        Kit.Piece("glow-ember").Sized(340).At(-380, -16),
        Kit.Piece("parchment").Sized(830, 200).At(85, -22).With(txtContent.Stretched(120, 26, 34, 22)),
        new Skeleton("ui/guide").Play("talk", loop: true).At(-380, 84));

    public void Say(string text)
    {
        txtContent.Text = text;
        Active = true;
        settled = false;
        Scale = new Vec2(0.8f);
        this.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Takes the place that covers least of the target, then of the rest that the step is about, nearest the
    /// target: below or above it, or beside it, when that is clear. Stays put while no better place opens.
    /// </summary>
    public void StandClearOf(Rect? target, IReadOnlyList<Rect> alsoClear)
    {
        var room = Stage.Screen.Grown(-Size / 2 - ScreenMargin);
        var near = target?.Center ?? Stage.Screen.Center;
        var best = PlacesBeside(target, room).Concat(PlacesAcross(room)).Prepend(Clamped(near, room))
            .MinBy(center => (Covered(center, target, alsoClear), (int)(Vec2.Distance(center, near) / Gap)));

        // A hero walks, and a box that hopped after it would be hard to read.
        var here = Position + Stage.Screen.Center;
        if (!settled || Covered(here, target, alsoClear).CompareTo(Covered(best, target, alsoClear)) > 0)
            Teleport(best - Stage.Screen.Center);
        settled = true;
    }

    static Vec2 Clamped(Vec2 center, Rect room) => Vec2.Clamp(center, room.Min, room.Max);

    IEnumerable<Vec2> PlacesBeside(Rect? target, Rect room)
    {
        if (target is not { } area)
            yield break;
        var reach = (area.Size + Size) / 2 + new Vec2(Gap);
        foreach (var side in (Vec2[])[Vec2.UnitY, -Vec2.UnitY, Vec2.UnitX, -Vec2.UnitX])
            yield return Clamped(area.Center + side * reach, room);
    }

    // A coarse sweep of the screen, for when every side of the target is taken.
    static IEnumerable<Vec2> PlacesAcross(Rect room)
    {
        for (int row = 0; row <= SweepSteps; row++)
        {
            for (int column = 0; column <= SweepSteps; column++)
                yield return room.Min + room.Size * new Vec2(column, row) / SweepSteps;
        }
    }

    // The target's cover outweighs any other, which a box so large cannot always avoid.
    (int Target, int Others) Covered(Vec2 center, Rect? target, IReadOnlyList<Rect> alsoClear)
    {
        var box = Rect.Around(center, Size);
        return ((int)(target is { } area ? AreaOf(box, area) : 0), (int)alsoClear.Sum(area => AreaOf(box, area)));
    }

    static float AreaOf(Rect box, Rect area)
    {
        var covered = box.Intersect(area);
        return covered.Width * covered.Height;
    }
}
