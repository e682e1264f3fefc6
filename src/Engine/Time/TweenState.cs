namespace Cindermarch.Engine.Time;

enum TweenRepeat
{
    Once,
    Restart,
    PingPong,
}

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
    public TweenRepeat Repeat;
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
        if (Repeat == TweenRepeat.Once && Elapsed >= Duration - Clock.Tolerance)
        {
            Complete();
            return;
        }

        Elapsed %= Repeat == TweenRepeat.PingPong ? 2 * Duration : Duration;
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
        Repeat = TweenRepeat.Once;
        Unscaled = false;
    }
}

sealed class TweenRunner
{
    readonly List<TweenState> running = [];
    readonly Stack<TweenState> spare = [];

    public Tween Start(Node owner, Vec2 from, Vec2 to, float duration, Action<TweenState, Vec2> apply, Action<float>? setter = null)
    {
        var state = spare.TryPop(out var used) ? used : new TweenState();
        state.Owner = owner;
        state.From = from;
        state.To = to;
        state.Duration = duration;
        state.Apply = apply;
        state.Setter = setter;
        running.Add(state);
        return new Tween(state);
    }

    public void KillWithin(Node node, bool includeChildren)
    {
        foreach (var state in running)
        {
            if (state.Owner == node || includeChildren && state.Owner?.IsWithin(node) == true)
                state.Kill();
        }
    }

    public void Run()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning && Stage.Current.Runs(running[i].Owner!))
                running[i].Tick();
        }

        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var state = running[i];
            if (state.IsRunning)
            {
                running[kept++] = state;
                continue;
            }
            state.Recycle();
            spare.Push(state);
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
