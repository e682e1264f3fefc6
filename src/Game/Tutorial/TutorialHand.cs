using System.Numerics;

namespace Cindermarch.Game.Tutorial;

/// <summary>The hand that taps at the tutorial's target, from whichever side hides nothing on show.</summary>
public sealed class TutorialHand : Node
{
    // The drawing's tilt, the fingertip at rest, and the outline of finger, palm and cuff, as the rig places them.
    const float Tilt = 32;
    static readonly Vec2 RestingTip = new(16, 22);
    static readonly Vec2[] Outline = [.. ((Vec2[])[new(-15, 0), new(15, 0), new(-42, 92), new(83, 82), new(66, 142),
        new(-12, 170), new(80, 170)])
        .Select(point => Vector2.Transform(point, Pen.Placement(RestingTip, -Tilt, new(0.85f))))];

    static readonly Vec2[] Mirrors = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];
    static readonly float[] Sizes = [1, 0.8f, 0.65f];

    // Tilted as drawn, then upright, then level: from below or above, or from the side.
    static readonly float[] Turns = [0, Tilt, Tilt - 90];

    // The fingertip rests between the target's middle and its rim, within the round of a round button, so that the
    // hand leaves the middle's icon or word in view and the tip is plainly on the target, not between it and the next.
    static readonly float[] TipsFromMiddle = [0.3f, 0.38f, 0.45f];

    /// <summary>Every way the hand can be held, in order of preference, worked out once.</summary>
    static readonly Pose[] Poses =
    [
        .. from size in Sizes
        from turn in Turns
        from mirror in Mirrors
        let placement = Pen.Placement(Vec2.Zero, turn * mirror.X * mirror.Y, mirror * size)
        let tip = Vector2.Transform(RestingTip, placement)
        select new Pose(turn * mirror.X * mirror.Y, mirror * size,
            Vector2.Normalize(-Vector2.TransformNormal(RestingTip, placement)), -tip,
            Bounds(Outline.Select(point => Vector2.Transform(point, placement) - tip)), size != Sizes[0], turn != 0),
    ];

    Rect aimedAt;
    (float Hidden, float Buttons) hiding;

    public TutorialHand() : base("Hand") =>
        this.OnLayer(UiLayer.TutorialGuide).With(new Skeleton("ui/hand").Play("tap", loop: true));

    /// <summary>What the hand itself covers, from its fingertip to its wrist.</summary>
    public Rect Covers { get; private set; }

    /// <summary>Where the fingertip touches.</summary>
    public Vec2 Tip { get; private set; }

    /// <summary>What to tap: the target, or on a panel the first thing in it that can be used.</summary>
    public static Node AimWithin(Node target) => target is Control ? target
        : target.GetAll<Control>().FirstOrDefault(control => control is not ScrollList && control.ActiveInHierarchy)
            ?? target;

    /// <summary>Taps near the middle of the target, whole on the screen, with its tip nearer the target than any other
    /// button, from the side that hides nothing it must not, then no other button; among crowded buttons it is
    /// smaller, and it turns upright or level only where a tilted hand would hide more. Where every way hides
    /// something, it hides least.</summary>
    /// <returns>What the hand covers.</returns>
    public Rect PointAt(Rect target, IReadOnlyList<Rect> hidden, IReadOnlyList<Rect> buttons)
    {
        // A hand that stays on a still target stays where it is, until something comes under it.
        if (target == aimedAt && (Hides(Covers, hidden), Hides(Covers, buttons)).CompareTo(hiding) <= 0)
            return Covers;
        var middle = target.Grown(-target.Size / 3);
        var (best, bestTip) = (Poses[0], target.Center);
        var bestCost = (true, true, float.MaxValue, float.MaxValue, true, true);
        foreach (var pose in Poses)
        {
            foreach (float reach in TipsFromMiddle)
            {
                var tip = target.Center - target.Size * reach * pose.Towards;
                var hand = new Rect(pose.Hand.Min + tip, pose.Hand.Max + tip);
                var (cut, astray) = (!Stage.Screen.Contains(hand), !IsNearest(tip, target, buttons));
                // Only a way that could still win is worth adding up what it hides.
                if ((cut, astray).CompareTo((bestCost.Item1, bestCost.Item2)) > 0)
                    continue;
                var cost = (cut, astray, AreaOf(hand, middle) + Hides(hand, hidden), Hides(hand, buttons), pose.Smaller,
                    pose.Turned);
                if (cost.CompareTo(bestCost) < 0)
                    (best, bestTip, bestCost) = (pose, tip, cost);
            }
        }

        (Scale, Rotation, Tip) = (best.Scale, best.Turn, bestTip);
        Covers = new Rect(best.Hand.Min + bestTip, best.Hand.Max + bestTip);
        (aimedAt, hiding) = (target, (Hides(Covers, hidden), Hides(Covers, buttons)));
        Teleport(bestTip + best.Origin - Stage.Screen.Center);
        return Covers;
    }

    static Rect Bounds(IEnumerable<Vec2> points) =>
        points.Aggregate(new Rect(new Vec2(float.MaxValue), new Vec2(float.MinValue)),
            (area, point) => new Rect(Vec2.Min(area.Min, point), Vec2.Max(area.Max, point)));

    /// <summary>Whether a tip is deeper inside its target than it is near any other button, so that a player cannot
    /// take it for the next one.</summary>
    public static bool IsNearest(Vec2 tip, Rect target, IReadOnlyList<Rect> buttons)
    {
        var inside = Vec2.Min(tip - target.Min, target.Max - tip);
        float depth = MathF.Min(inside.X, inside.Y);
        if (depth <= 0)
            return false;
        for (int index = 0; index < buttons.Count; index++)
        {
            if (Vec2.Distance(tip, Vec2.Clamp(tip, buttons[index].Min, buttons[index].Max)) <= depth)
                return false;
        }
        return true;
    }

    static float Hides(Rect hand, IReadOnlyList<Rect> areas)
    {
        float hidden = 0;
        for (int index = 0; index < areas.Count; index++)
            hidden += AreaOf(hand, areas[index]);
        return hidden;
    }

    static float AreaOf(Rect hand, Rect area)
    {
        var covered = hand.Intersect(area);
        return covered.Width * covered.Height;
    }

    /// <param name="Towards">Which way the finger points.</param>
    /// <param name="Origin">Where the rig's origin lies from the fingertip.</param>
    /// <param name="Hand">What the hand covers, from the fingertip.</param>
    readonly record struct Pose(
        float Turn, Vec2 Scale, Vec2 Towards, Vec2 Origin, Rect Hand, bool Smaller, bool Turned);
}
