namespace Cindermarch.Engine.Time;

public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InCubic,
    OutCubic,
    OutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    Step,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>The eased progress at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    // A fall and three hops, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (top, depth) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - depth + (x - top) * (x - top);
    }
}
