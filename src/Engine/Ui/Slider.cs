namespace Cindermarch.Engine.Ui;

/// <summary>A value from 0 to 1 that a finger sets along the control's width.</summary>
public class Slider(string name = "") : Control(name)
{
    /// <summary>A finger has changed the value.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Moved to the value.</summary>
    public Node? Knob { get; set; }

    protected internal override bool KeepsDrags => true;

    protected internal override void OnPress(Touch touch) => OnDrag(touch);

    protected internal override void OnDrag(Touch touch)
    {
        float before = Value;
        Value = FromWorld(touch.Position).X / Size.X + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private protected override void PlaceChildren()
    {
        base.PlaceChildren();
        Bar?.Fill = Value;
        Knob?.LayoutOffset = new Vec2((Value - 0.5f) * Size.X, 0);
    }
}
