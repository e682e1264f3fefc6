namespace Cindermarch.Engine.Ui;

/// <summary>A finger on the screen, in layout pixels: the mouse, a touch, or a key resting on its control.</summary>
public readonly record struct Touch(int Finger, Vec2 Position, Vec2 Start, Vec2 Delta = default);

/// <summary>A rectangle that answers to fingers.</summary>
public class Control : Node
{
    public Control(string name = "") : base(name) => BlocksInput = true;

    /// <summary>Keys that put a finger on this control, if a finger could reach it.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Its keys switch one thing on and off, as a player may do at any speed: they reach it while it is still
    /// moving in, and a press of the same key on another such control just before does not hold them back.</summary>
    public bool Toggles { get; set; }

    /// <summary>Whether it keeps a finger that drags, rather than leaving it to a list around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    /// <summary>Where a key's finger lands, from the middle of the control.</summary>
    protected internal virtual Vec2 KeyPoint(Key key) => Vec2.Zero;

    protected internal virtual void OnEnter() { }

    protected internal virtual void OnExit() { }

    protected internal virtual void OnPress(Touch touch) { }

    protected internal virtual void OnDrag(Touch touch) { }

    /// <summary>Follows every press, however it ends.</summary>
    protected internal virtual void OnRelease(Touch touch) { }

    /// <summary>The finger was lifted while still on the control.</summary>
    protected internal virtual void OnClick() { }
}
