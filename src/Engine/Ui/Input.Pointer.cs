namespace Cindermarch.Engine.Ui;

// What lies under the mouse, and since when, and what each key last pressed: the second click of a double click, or
// a key pressed twice at once, must not reach what the first one brought there, or uncovered.
public sealed partial class Input
{
    /// <summary>How long a control that has come under a still pointer ignores the mouse.</summary>
    /// <remarks>A double click is most often within half a second; a little more leaves room for a slow hand.</remarks>
    public const float DoubleClickTime = 0.6f;

    // A hand that clicks twice may shift the mouse this far without aiming anew.
    const float Jitter = 4;

    // What comes under a mouse left alone for longer is not watched for, which would cost a hit test every step.
    const float WatchTime = 2;

    // The control each key last pressed, and when.
    readonly Dictionary<Key, (Control Control, float At)> lastPressed = [];

    Vec2? pointer;
    Control? underPointer;
    float lastUsed = float.NegativeInfinity;

    // Where the pointer stood when the control came under it, and when that was if the pointer was not moved to it.
    Vec2 arrivedAt;
    float arrivedSince = float.NegativeInfinity;

    /// <summary>Whether a mouse press at a point would now be taken for one meant for what was there before.</summary>
    public bool HoldsBack(Vec2 point)
    {
        if (pointer is not { } last || ControlAt(HitTest(point)) is not { } control)
            return false;
        if (control != underPointer)
            return IsWatching && !IsMove(last, point);
        return !IsMove(arrivedAt, point) && Clock.RealSeconds - arrivedSince < DoubleClickTime;
    }

    /// <summary>Whether a key pressed again at once, as a double click is, would reach another control than its last
    /// press did: one that the last press brought up or uncovered, which the player has not had the time to see.</summary>
    bool IsRepeatFor(Key key, Control control)
    {
        float now = Clock.RealSeconds;
        if (lastPressed.TryGetValue(key, out var last) && last.Control != control && now - last.At < DoubleClickTime)
            return true;
        lastPressed[key] = (control, now);
        return false;
    }

    bool IsWatching => Clock.RealSeconds - lastUsed < WatchTime;

    static Control? ControlAt(Node? hit) => hit as Control ?? hit?.GetInParents<ScrollList>();

    static bool IsMove(Vec2 from, Vec2 to) => Vec2.Distance(from, to) > Jitter;

    void UseMouse() => lastUsed = Clock.RealSeconds;

    /// <returns>Whether the press is to be ignored.</returns>
    bool PressWithMouse(Vec2 point)
    {
        bool heldBack = HoldsBack(point);
        PointTo(point, moving: false);
        return heldBack;
    }

    // Something may have come under the pointer in the last step while the mouse stood still.
    void WatchPointer()
    {
        if (pointer is { } point && IsWatching)
            PointTo(point, moving: false);
    }

    /// <param name="moving">The mouse reports a move, which is the player's own however short.</param>
    void PointTo(Vec2 point, bool moving)
    {
        bool moved = pointer is not { } last || (moving ? last != point : IsMove(last, point));
        pointer = point;
        var control = ControlAt(HitTest(point));
        if (control != underPointer)
        {
            // Unwatched, it may have come long ago.
            underPointer = control;
            arrivedAt = point;
            arrivedSince = moved || !IsWatching ? float.NegativeInfinity : Clock.RealSeconds;
        }
        else if (IsMove(arrivedAt, point))
        {
            // The player has moved to it since, so it has been seen.
            arrivedSince = float.NegativeInfinity;
        }
    }
}
