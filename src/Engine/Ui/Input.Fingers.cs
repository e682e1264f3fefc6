using System.Numerics;

namespace Cindermarch.Engine.Ui;

// Which control each finger is on, and what it does there.
public sealed partial class Input
{
    const float DragThreshold = 18;

    readonly Dictionary<int, Grip> held = [];
    readonly List<(Key Key, float Since)> keptDown = [];
    readonly Painter painter = new();
    Control? hovered;

    /// <summary>Raised after a control has had its click.</summary>
    public Signal<Control> Tapped { get; } = new();

    /// <summary>The node that a finger at a point of the screen would land on.</summary>
    public Node? HitTest(Vec2 point)
    {
        painter.FlattenUi(stage.Ui);
        return TopmostAt(point);
    }

    /// <summary>The controls whose middles a finger could reach, back to front.</summary>
    public List<Control> ReachableControls()
    {
        painter.FlattenUi(stage.Ui);
        var reachable = new List<Control>();
        for (int i = 0; i < painter.Count; i++)
        {
            if (painter[i].Node is Control control && TopmostAt(control.WorldPosition) == control)
                reachable.Add(control);
        }
        return reachable;
    }

    static int FingerOf(Key key) => -1 - (int)key;

    /// <param name="throughOnly">Taken to be touchable, as one moving in will be.</param>
    /// <param name="pastDimming">Looks through what yields to editing.</param>
    /// <param name="anywhere">Taken to be under the point wherever it is now, if nothing above it is.</param>
    Node? TopmostAt(Vec2 point, Control? throughOnly = null, bool pastDimming = false, Control? anywhere = null)
    {
        for (int i = painter.Count - 1; i >= 0; i--)
        {
            var (node, pen, clip, touchable) = painter[i];
            if (node == anywhere && touchable)
                return node;
            if (node.BlocksInput && (touchable || node == throughOnly) && !(pastDimming && node.YieldsToEditing)
                && clip.Contains(point) && stage.Runs(node)
                && Matrix3x2.Invert(pen.Transform, out var toNode)
                && Rect.Around(Vec2.Zero, node.Size).Contains(Vec2.Transform(point, toNode)))
                return node;
        }
        return null;
    }

    // On the control as it was drawn at the press, which may have shrunk under the finger since, with nothing over it.
    bool IsStillOn(in Grip grip, Vec2 point)
    {
        if (!grip.Area.Contains(point))
            return false;
        if (grip.Covered)
            return true;
        painter.FlattenUi(stage.Ui);
        return TopmostAt(point, anywhere: grip.Control) == grip.Control;
    }

    // A field under a dialog keeps its focus, but neither keys nor presses reach it until the dialog goes.
    bool IsReachable(TextField? field)
    {
        if (field is null)
            return false;
        painter.FlattenUi(stage.Ui);
        return TopmostAt(field.WorldPosition)?.IsWithin(field) == true;
    }

    void PressAt(int finger, Vec2 position)
    {
        var hit = HitTest(position);
        var aimedAt = ControlAt(hit);
        if (HoldsBackPress(position, null, aimedAt, position))
            return;

        bool covered = false;
        if (hit != Focus && IsReachable(Focus))
        {
            Focus = null;
            // Ending the edit may change what lies there. It may bring forward the button that takes the text, or
            // cover the one that was pressed, as a guide that moves on does; either way the press is for what was seen.
            var there = ControlAt(HitTest(position));
            if (there is null && aimedAt is null && ControlAt(TopmostAt(position, pastDimming: true)) is { } dimmed)
                (there, covered) = (dimmed, true);
            else
                covered = aimedAt is not null && there != aimedAt;
            aimedAt ??= there;
        }
        if (aimedAt is { ActiveInHierarchy: true } control)
            Press(control, new Touch(finger, position, position), covered);
    }

    void PressKey(Key key)
    {
        if (Focus is { } field && IsReachable(field))
        {
            if (key == Key.Enter && !HoldsBackPress(null, key, field, field.WorldPosition))
            {
                Focus = null;
                field.Submit();
            }
            return;
        }
        if (held.ContainsKey(FingerOf(key)))
            return;

        painter.FlattenUi(stage.Ui);
        var (control, point, moving) = KeyedControl(key);
        if (HoldsBackPress(null, key, control, point))
            keptDown.Add((key, Clock.RealSeconds));
        else if (control is not null)
            Press(control, new Touch(FingerOf(key), point, point), covered: moving);
    }

    void LetGo(Key key)
    {
        for (int i = keptDown.Count - 1; i >= 0; i--)
        {
            if (keptDown[i].Key == key)
                keptDown.RemoveAt(i);
        }
    }

    // A key held back that is still down once a double click would be over is the player's own, as a walk is.
    void PressKeptDown()
    {
        for (int i = keptDown.Count - 1; i >= 0; i--)
        {
            var (key, since) = keptDown[i];
            if (Clock.RealSeconds - since < DoubleClickTime)
                continue;
            keptDown.RemoveAt(i);
            painter.FlattenUi(stage.Ui);
            var (control, point, moving) = KeyedControl(key);
            Remember(null, key, control);
            if (control is not null)
                Press(control, new Touch(FingerOf(key), point, point), covered: moving);
        }
    }

    // The topmost control that the key's finger would reach; else one that toggles and is moving in, untouched as yet.
    (Control? Control, Vec2 Point, bool Moving) KeyedControl(Key key)
    {
        Control? moving = null;
        var movingAt = Vec2.Zero;
        for (int i = painter.Count - 1; i >= 0; i--)
        {
            var (node, _, _, touchable) = painter[i];
            if (node is not Control control || !control.Keys.Contains(key))
                continue;
            var point = control.ToWorld(control.KeyPoint(key));
            if (TopmostAt(point) == control)
                return (control, point, false);
            if (moving is null && control.Toggles && !touchable && TopmostAt(point, throughOnly: control) == control)
                (moving, movingAt) = (control, point);
        }
        return (moving, movingAt, moving is not null);
    }

    void Press(Control control, Touch touch, bool covered = false)
    {
        Release(touch.Finger);
        held[touch.Finger] = new(control, touch, control.ScreenArea, covered);
        control.OnPress(touch);
    }

    void Move(int finger, Vec2 position)
    {
        if (finger == Mouse)
            Hover(HitTest(position) as Control);
        if (!held.TryGetValue(finger, out var grip) || !grip.Control.ActiveInHierarchy)
            return;

        var control = grip.Control;
        var touch = grip.Touch with { Position = position, Delta = position - grip.Touch.Position };
        if (!control.KeepsDrags && Vec2.Distance(touch.Start, position) > DragThreshold
            && control.GetInParents<ScrollList>() is { MaxOffset: > 0 } list && list != control)
        {
            control = list;
            Press(control, touch);
        }
        else
        {
            held[finger] = grip with { Touch = touch };
        }
        control.OnDrag(touch);
    }

    void Hover(Control? control)
    {
        if (control == hovered)
            return;
        if (hovered is { IsDestroyed: false })
            hovered.OnExit();
        hovered = control;
        hovered?.OnEnter();
    }

    void Lift(int finger, Vec2? position)
    {
        if (!held.TryGetValue(finger, out var grip))
            return;
        var point = position ?? grip.Touch.Position;
        bool stillOnIt = IsStillOn(grip, point);
        Release(finger);
        if (!stillOnIt)
            return;
        grip.Control.OnClick();
        Tapped.Raise(grip.Control);
    }

    void Release(int finger)
    {
        if (held.Remove(finger, out var grip) && !grip.Control.IsDestroyed)
            grip.Control.OnRelease(grip.Touch);
    }

    /// <param name="Area">The control as it was drawn at the press.</param>
    /// <param name="Covered">It was pressed through what covers it: an edit that the press ended brought that up, or
    /// it toggles and is moving in. It still takes its click.</param>
    readonly record struct Grip(Control Control, Touch Touch, Rect Area, bool Covered);
}
