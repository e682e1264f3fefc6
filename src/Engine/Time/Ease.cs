namespace Cindermarch.Engine.Time;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    Linear,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    Step,
}

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>The eased progress at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Step => 0,
        _ => t,
    };
}
