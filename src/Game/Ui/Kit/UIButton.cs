namespace Cindermarch.Game.Ui;

/// <summary>A button without looks that grows under the pointer, gives under a finger and sounds on release.</summary>
public class UIButton(string name, Action? onClick) : Button(name, onClick)
{
    const float HoverScale = 1.02f, PressScale = 0.95f, ScaleTime = 0.1f, HoverInTime = 0.2f, HoverOutTime = 0.05f;

    Vec2? vec3Default;
    Tween scaling, hovering;

    public bool isScale { get; set; } = true;

    /// <summary>A hidden child that pops up under the pointer, in place of the growing.</summary>
    public Node? hover { get; set; }

    bool GivesFeedback => isScale && Interactable;

    public void OnSetButtonColor(bool isInteractable)
    {
        Opacity = isInteractable ? 1 : 0.5f;
        Interactable = isInteractable;
    }

    // A button that is built at scale zero is about to pop in.
    protected override void OnActivityChanged() => vec3Default ??= Scale == Vec2.Zero ? Vec2.One : Scale;

    protected override void OnEnter()
    {
        if (!GivesFeedback)
            return;
        if (hover is null)
        {
            ScaleTo(HoverScale);
            return;
        }

        hovering.Kill();
        hover.Active = true;
        hovering = hover.Scaled(0).TweenScale(1, HoverInTime).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnExit()
    {
        Relax();
        hovering.Kill();
        if (hover is { } shown)
            hovering = shown.TweenScale(0, HoverOutTime).Unscaled().Then(() => shown.Active = false);
    }

    protected override void OnPress(Touch touch)
    {
        if (GivesFeedback)
            ScaleTo(PressScale);
    }

    protected override void OnRelease(Touch touch)
    {
        Relax();
        AudioManager.instance.PlayAudioAll(AudioAllState.button);
    }

    // Not tied to Interactable: a button that its own click disables must still spring back.
    void Relax()
    {
        if (isScale && Scale != Vec2.Zero)
            ScaleTo(1);
    }

    void ScaleTo(float factor)
    {
        scaling.Kill();
        scaling = this.TweenScale((vec3Default ?? Vec2.One) * factor, ScaleTime).Unscaled();
    }
}
