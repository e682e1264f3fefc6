using System.Numerics;

namespace Cindermarch.Engine.Ui;

// Which control each finger is on, and what it does there.
public sealed partial class Input
{
    const float DragThreshold = 18;

    readonly Dictionary<int, (Control Control, Touch Touch)> held = [];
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
        if (hit != Focus && IsReachable(Focus))
        {
            Focus = null;
            // Ending the edit may change what lies there, as when it brings forward the button that takes the text.
            hit = HitTest(position);
        }
        if ((hit as Control ?? hit?.GetInParents<ScrollList>()) is { ActiveInHierarchy: true } control)
            Press(control, new Touch(finger, position, position));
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
            Press(control, new Touch(FingerOf(key), point, point));
            return;
        }
    }

    void Press(Control control, Touch touch)
    {
        Release(touch.Finger);
        held[touch.Finger] = (control, touch);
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
        held[finger] = (control, touch);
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
        bool stillOnIt = HitTest(position ?? grip.Touch.Position) == grip.Control;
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
}
