using System.Numerics;

namespace Cindermarch.Engine.Ui;

// A press that follows the player's last one as closely as the second click of a double click does is taken for one,
// whatever key or button made either: it must not reach what the first brought up or uncovered.
public sealed partial class Input
{
    /// <summary>The double-click time where the system does not say.</summary>
    public const float DefaultDoubleClickTime = 0.5f;

    // A hand that clicks twice may shift the mouse this far without aiming anew.
    const float Jitter = 4;

    // What could be touched where, as it stood at the last press.
    readonly List<(Node Node, Matrix3x2 ToNode, Rect Clip, Vec2 Size)> seenAtLastPress = [];

    float lastPressAt = float.NegativeInfinity;
    Vec2? lastPressPlace;
    Key? lastKey;
    Control? lastReached;

    /// <summary>How soon after a press, in seconds, another is the second click of a double click.</summary>
    public float DoubleClickTime { get; set; } = DefaultDoubleClickTime;

    /// <summary>Whether a mouse press at a point would now be taken for the second click of a double click, and kept
    /// from what it would reach.</summary>
    public bool HoldsBack(Vec2 point) =>
        ControlAt(HitTest(point)) is { } control && IsDouble(point) && !MayReachAgain(control, point, null);

    // A key has no place, so a press by one follows any press wherever it was. Within the time means up to the step
    // that it ends on, which only falls near it.
    bool IsDouble(Vec2? place) =>
        Clock.RealSeconds - lastPressAt < DoubleClickTime + Clock.RealDelta / 2
        && (place is not { } here || lastPressPlace is not { } there || Vec2.Distance(here, there) <= Jitter);

    // What the last press reached, or what the player could already touch there when they made it.
    // A key that toggles one thing may toggle it back at any speed.
    bool MayReachAgain(Control control, Vec2 point, Key? key) =>
        control == lastReached || ControlAt(SeenAt(point)) == control
        || (key is { } pressed && pressed == lastKey && control.Toggles && lastReached?.Toggles == true);

    /// <summary>Counts a press, whatever it reached, and tells whether it is to be ignored.</summary>
    /// <param name="place">Where the mouse or a finger pressed; none for a key.</param>
    /// <param name="control">What it would reach, if anything; the painter holds the screen as it was pressed.</param>
    bool HoldsBackPress(Vec2? place, Key? key, Control? control, Vec2 point)
    {
        bool heldBack = control is not null && IsDouble(place) && !MayReachAgain(control, point, key);
        Remember(place, key, heldBack ? null : control);
        return heldBack;
    }

    void Remember(Vec2? place, Key? key, Control? reached)
    {
        (lastPressAt, lastPressPlace, lastKey, lastReached) = (Clock.RealSeconds, place, key, reached);
        seenAtLastPress.Clear();
        for (int i = 0; i < painter.Count; i++)
        {
            var (node, pen, clip, touchable) = painter[i];
            if (node.BlocksInput && touchable && stage.Runs(node) && Matrix3x2.Invert(pen.Transform, out var toNode))
                seenAtLastPress.Add((node, toNode, clip, node.Size));
        }
    }

    Node? SeenAt(Vec2 point)
    {
        for (int i = seenAtLastPress.Count - 1; i >= 0; i--)
        {
            var (node, toNode, clip, size) = seenAtLastPress[i];
            if (clip.Contains(point) && Rect.Around(Vec2.Zero, size).Contains(Vec2.Transform(point, toNode)))
                return node;
        }
        return null;
    }

    static Control? ControlAt(Node? hit) => hit as Control ?? hit?.GetInParents<ScrollList>();
}
