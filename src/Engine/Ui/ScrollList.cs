namespace Cindermarch.Engine.Ui;

/// <summary>A window onto content that is longer than it, moved by dragging or by the wheel.</summary>
public class ScrollList : Control, IAnimated
{
    const float Glide = 0.9f, SlowestGlide = 0.1f, WheelSpeed = 14, RevealMargin = 12;

    readonly Node content;
    readonly Vec2 along;
    float speed;
    bool held;

    public ScrollList(Axis axis, Node content, string name = "") : base(name)
    {
        along = axis == Axis.Horizontal ? Vec2.UnitX : Vec2.UnitY;
        Clips = true;
        this.content = AddChild(content);
    }

    /// <summary>How far the content has moved from its start, in pixels.</summary>
    public float Offset { get; set; }

    public float MaxOffset => Math.Max(0, Vec2.Dot(content.Size - Size, along));

    /// <summary>Scrolls no further than it takes to show the whole of something in the list.</summary>
    public void Reveal(Node item)
    {
        var area = item.ScreenArea;
        float half = Vec2.Dot(Size, along) / 2 - RevealMargin;
        float start = Vec2.Dot(FromWorld(area.Min), along), end = Vec2.Dot(FromWorld(area.Max), along);
        Offset += Math.Min(start + half, 0) + Math.Max(end - half, 0);
        speed = 0;
    }

    protected internal override void OnPress(Touch touch)
    {
        held = true;
        speed = 0;
    }

    protected internal override void OnDrag(Touch touch)
    {
        speed = -Vec2.Dot(touch.Delta, along);
        Offset = Math.Clamp(Offset + speed, 0, MaxOffset);
    }

    protected internal override void OnRelease(Touch touch) => held = false;

    internal void Turn(float notches) => speed -= notches * WheelSpeed;

    void IAnimated.Animate()
    {
        if (!held)
            Offset += speed;
        speed = Math.Abs(speed) < SlowestGlide ? 0 : speed * Glide;
    }

    private protected override void PlaceChildren()
    {
        base.PlaceChildren();
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        content.LayoutOffset = along * ((content.Size - Size) / 2 - new Vec2(Offset));
    }
}
