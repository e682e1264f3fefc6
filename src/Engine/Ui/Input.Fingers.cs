using System.Numerics;

namespace Cindermarch.Engine.Ui;

// Which control each finger is on, and what it does there.
public sealed partial class Input
{
    const float DragThreshold = 18;

    readonly Dictionary<int, Grip> held = [];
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

    Node? TopmostAt(Vec2 point)
    {
        for (int i = painter.Count - 1; i >= 0; i--)
        {
            var (node, pen, clip, touchable) = painter[i];
            if (node.BlocksInput && touchable && clip.Contains(point) && stage.Runs(node)
                && Matrix3x2.Invert(pen.Transform, out var toNode)
                && Rect.Around(Vec2.Zero, node.Size).Contains(Vec2.Transform(point, toNode)))
                return node;
        }
        return null;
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
        if (finger == Mouse && PressWithMouse(position))
            return;

        bool covered = false;
        if (hit != Focus && IsReachable(Focus))
        {
            Focus = null;
            // Ending the edit may change what lies there. It may bring forward the button that takes the text, or
            // cover the one that was pressed, as a guide that moves on does; either way the press is for what was seen.
            var there = ControlAt(HitTest(position));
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
            if (key == Key.Enter)
            {
                Focus = null;
                field.Submit();
            }
            return;
        }
        if (held.ContainsKey(FingerOf(key)))
            return;

        painter.FlattenUi(stage.Ui);
        for (int i = painter.Count - 1; i >= 0; i--)
        {
            if (painter[i].Node is not Control control || !control.Keys.Contains(key))
                continue;
            var point = control.ToWorld(control.KeyPoint(key));
            if (TopmostAt(point) != control)
                continue;
            if (!IsRepeatFor(key, control))
                Press(control, new Touch(FingerOf(key), point, point));
            return;
        }
    }

    void Press(Control control, Touch touch, bool covered = false)
    {
        Release(touch.Finger);
        held[touch.Finger] = new(control, touch, covered);
        control.OnPress(touch);
    }

    void Move(int finger, Vec2 position)
    {
        if (finger == Mouse)
        {
            PointTo(position, moving: true);
            Hover(HitTest(position) as Control);
        }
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
        held[finger] = new(control, touch, grip.Covered && control == grip.Control);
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
        bool stillOnIt = grip.Covered ? grip.Control.ScreenArea.Contains(point) : HitTest(point) == grip.Control;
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

    /// <param name="Covered">Its press ended an edit, and what that brought up covers it: it still takes its click.</param>
    readonly record struct Grip(Control Control, Touch Touch, bool Covered);
}
