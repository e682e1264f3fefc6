namespace Cindermarch.Game.Progression.Spin;

/// <summary>Turns its node and stops it inside a chosen slot. Slot i is at the top at i slots' rotation.</summary>
/// <param name="mark">Lies over the winning slot once the wheel has stopped.</param>
public sealed class SpinEngine(Node mark) : Component
{
    public const int divideNumber = 8;
    public const float SlotAngle = 360f / divideNumber;

    // How far from a slot's middle the wheel may stop, in slots: never near enough to a peg to leave doubt.
    const float Scatter = 0.2f;

    // A pull back, a shove and a long run-out that starts at the shove's speed. Together they make whole turns.
    static readonly Curve[] curves =
        [new(0.25f, -12, Ease.InOutSine), new(0.5f, 239, Ease.InQuad), new(3.8f, 1213, Ease.OutCubic)];
    static readonly float totalDistance = curves.Sum(curve => curve.distance);

    float time = 1, duration, angleOffset, stretch;

    public bool isSpinAvailable() => duration < time;

    /// <returns>The seconds the spin will take, or 0 if one is running already.</returns>
    public float spinIndex(int index) =>
        spinAngle(MathF.IEEERemainder((index + Dice.Range(-Scatter, Scatter)) * SlotAngle - Node.Rotation, 360));

    /// <summary>Turns the usual distance plus an offset, and takes longer in proportion.</summary>
    public float spinAngle(float offset)
    {
        if (!isSpinAvailable())
            return 0;
        mark.Active = false;
        time = 0;
        angleOffset = Node.Rotation;
        stretch = (totalDistance + offset) / totalDistance;
        duration = stretch * curves.Sum(curve => curve.duration);
        return duration;
    }

    protected override void OnUpdate()
    {
        if (isSpinAvailable())
            return;
        time += Clock.Delta;
        Node.Rotation = (angleOffset + stretch * getDistance(time / stretch) + 360) % 360;
        if (isSpinAvailable())
            mark.Rotated(MathF.IEEERemainder(Node.Rotation, SlotAngle)).Active = true;
    }

    protected override void OnDisable() => mark.Active = false;

    static float getDistance(float time)
    {
        float distance = 0;
        foreach (var curve in curves)
        {
            distance += curve.distance * curve.ease.At(Math.Max(time, 0) / curve.duration);
            time -= curve.duration;
        }
        return distance;
    }

    /// <summary>One stretch of a spin: so many degrees in so many seconds.</summary>
    sealed record Curve(float duration, float distance, Ease ease);
}
