namespace Cindermarch.Engine.Time;

/// <summary>A tween's working state. These are recycled, so a fight full of tweens makes no garbage.</summary>
sealed class TweenState
{
    public Node? Owner;
    public Action<TweenState, Vec2>? Apply;
    public Action<float>? Setter;
    public Action? Completed;
    public Vec2 From, To;
    public float Duration, Elapsed;
    public Ease Ease;
    public bool Loops;
    public bool Unscaled;

    /// <summary>Counts the reuses, so that a stale handle cannot reach a later tween.</summary>
    public int Use { get; private set; }

    public bool IsRunning => Owner is { IsDestroyed: false };

    public void Tick()
    {
        float delta = Unscaled ? Clock.RealDelta : Clock.Delta;
        Elapsed += delta;
        if (Elapsed < 0 || delta == 0)
            return;
        if (!Loops && Elapsed >= Duration - Clock.Tolerance)
        {
            Complete();
            return;
        }

        Elapsed %= Loops ? 2 * Duration : Duration;
        float progress = 1 - Math.Abs(1 - Elapsed / Duration);
        Apply!(this, From + (To - From) * Ease.At(progress));
    }

    public void Complete()
    {
        var completed = Completed;
        Apply!(this, To);
        Kill();
        completed?.Invoke();
    }

    public void Kill() => Owner = null;

    public void Recycle()
    {
        Use++;
        Owner = null;
        Setter = null;
        Completed = null;
        Elapsed = 0;
        Ease = Ease.OutQuad;
        Loops = false;
        Unscaled = false;
    }
}
