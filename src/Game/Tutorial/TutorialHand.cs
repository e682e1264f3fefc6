namespace Cindermarch.Game.Tutorial;

/// <summary>The hand that taps at the tutorial's target from its rim, on whichever side hides nothing on show.</summary>
public sealed class TutorialHand : Node
{
    static readonly Vec2 Reach = new(150, 170);
    static readonly Vec2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];
    static readonly float[] Sizes = [1, 0.8f, 0.65f];

    // A wrist that reaches off the screen is still a hand, as long as the finger and palm show.
    const float LeastShown = 0.45f;

    public TutorialHand() : base("Hand") =>
        this.OnLayer(UiLayer.TutorialGuide).With(new Skeleton("ui/hand").Play("tap", loop: true));

    /// <summary>What the hand itself covers, from its fingertip to its wrist.</summary>
    public Rect Covers { get; private set; }

    /// <summary>Taps at a corner or the middle of an edge of the target, the side with room first, and keeps off
    /// what it must not hide, then off the screen's edge and other buttons. Among crowded buttons it is smaller;
    /// where every way hides something, it hides least.</summary>
    /// <returns>What the hand covers.</returns>
    public Rect PointAt(Rect target, IReadOnlyList<Rect> hidden, IReadOnlyList<Rect> buttons)
    {
        var spare = Stage.Screen.Max - (target.Max + Reach);
        var first = new Vec2(spare.X >= 0 ? 1 : -1, spare.Y >= 0 ? 1 : -1);
        var ways =
            from size in Sizes
            from side in Sides.OrderBy(side => side != first)
            from at in (Vec2[])[side, new(side.X, 0), new(0, side.Y)]
            let tip = target.Center + target.Size / 2 * at
            let hand = HandFrom(tip, side * size)
            where Shown(hand) >= LeastShown
            select (Tip: tip, Side: side * size,
                Cost: (Hides(hand, hidden), size != Sizes[0], Shown(hand) < 1, Hides(hand, buttons)));
        var way = ways.DefaultIfEmpty((Tip: target.Center, Side: first, Cost: default)).MinBy(way => way.Cost);

        Scale = way.Side;
        Covers = HandFrom(way.Tip, way.Side);
        Teleport(way.Tip - Stage.Screen.Center);
        return Covers;
    }

    static Rect HandFrom(Vec2 tip, Vec2 side) => Rect.Between(tip, tip + Reach * side);

    static int Hides(Rect hand, IReadOnlyList<Rect> areas) => (int)areas.Sum(area => AreaOf(hand, area));

    static float Shown(Rect hand) => AreaOf(hand, Stage.Screen) / (hand.Width * hand.Height);

    static float AreaOf(Rect hand, Rect area)
    {
        var covered = hand.Intersect(area);
        return covered.Width * covered.Height;
    }
}
