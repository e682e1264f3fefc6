namespace Cindermarch.Engine.Time;

/// <summary>A handle on a running tween. Once that has ended, and by default, every operation does nothing.</summary>
public readonly struct Tween
{
    readonly TweenState? state;
    readonly int use;

    internal Tween(TweenState state)
    {
        this.state = state;
        use = state.Use;
    }

    public bool IsRunning => Running is not null;

    TweenState? Running => state is { IsRunning: true } && state.Use == use ? state : null;

    public Tween Eased(Ease ease)
    {
        Running?.Ease = ease;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        Running?.Unscaled = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Running?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Goes there and back again for good.</summary>
    public Tween Looped()
    {
        Running?.Loops = true;
        return this;
    }

    public Tween Then(Action? action)
    {
        Running?.Completed = action;
        return this;
    }

    /// <summary>Stops where it is, without the completion action.</summary>
    public void Kill() => Running?.Kill();

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete() => Running?.Complete();
}
