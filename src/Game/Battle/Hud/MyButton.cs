namespace Cindermarch.Game.Battle.Hud;

/// <summary>A battle button, which acts as the finger goes down rather than when it lifts.</summary>
public class MyButton(string name, Action onMouseDown) : Control(name)
{
    const float scaleValue = 1.1f, defaultValue = 1, durationScale = 0.1f;

    Tween tweenScale;

    /// <summary>Off while its action cools down: it still swells under a finger, but does nothing.</summary>
    public bool isEnable { get; set; } = true;

    protected override void OnPress(Touch touch)
    {
        if (isEnable)
            onMouseDown();
        Swell(scaleValue);
    }

    protected override void OnRelease(Touch touch) => Swell(defaultValue);

    void Swell(float scale)
    {
        tweenScale.Complete();
        tweenScale = this.TweenScale(scale, durationScale).Unscaled();
    }
}
