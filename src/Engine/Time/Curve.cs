namespace Cindermarch.Engine.Time;

/// <summary>A value at a time, and the ease that leads to it from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOutSine);

/// <summary>A value over time, through keys in order. It is level before the first key and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        CurveKey from = keys[next - 1], to = keys[next];
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }
}
