namespace Cindermarch.Game.Tutorial;

/// <summary>The hand that taps at the tutorial's target, from whichever side keeps it on the screen.</summary>
public sealed class TutorialHand : Node
{
    static readonly Vec2 Reach = new(150, 170);
    static readonly Vec2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public TutorialHand() : base("Hand") =>
        this.OnLayer(UiLayer.TutorialGuide).With(new Skeleton("ui/hand").Play("tap", loop: true));

    /// <summary>What the hand itself covers, from its fingertip to its wrist.</summary>
    public Rect Covers { get; private set; }

    /// <returns>What the target and the hand cover together.</returns>
    public Rect PointAt(Rect target)
    {
        var offCenter = Vec2.Min(target.Size / 5, new Vec2(50));
        var spare = Stage.Screen.Max - (target.Center + offCenter + Reach);
        var side = new Vec2(spare.X >= 0 ? 1 : -1, spare.Y >= 0 ? 1 : -1);
        Rect HandFrom(Vec2 from) =>
            Rect.Between(target.Center + offCenter * from, target.Center + (offCenter + Reach) * from);

        // Another side only where the first would hide something marked.
        var clear = ClearOfHand.Areas().ToList();
        if (clear.Any(HandFrom(side).Overlaps))
        {
            side = Sides.FirstOrDefault(other => HandFrom(other).Intersect(Stage.Screen) == HandFrom(other)
                && !clear.Any(HandFrom(other).Overlaps), side);
        }

        Scale = side;
        Covers = HandFrom(side);
        Teleport(target.Center + offCenter * side - Stage.Screen.Center);
        return new Rect(Vec2.Min(target.Min, Covers.Min), Vec2.Max(target.Max, Covers.Max));
    }
}
