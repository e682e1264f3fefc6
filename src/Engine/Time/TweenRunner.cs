/*
 * Keeps tween states in a list, ticks them in Run and reuses ended ones through a spare stack. The
 * Tween handle compares Use to tell whether its state still serves it.
 */
namespace Cindermarch.Engine.Time;

/// <summary>Keeps a stage's tweens and moves them on.</summary>
sealed class TweenRunner
{
    readonly List<TweenState> running = [];
    readonly Stack<TweenState> spare = [];

    public Tween Start(
        Node owner, Vec2 from, Vec2 to, float duration, Action<TweenState, Vec2> apply, Action<float>? setter = null)
    {
        // Ease, Elapsed, Loops, Unscaled and Completed are not set here, so a spare state must
        // come back with them already reset.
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
            if (state.Owner == node || (includeChildren && state.Owner?.IsWithin(node) == true))
                state.Kill();
        }
    }

    public void Run()
    {
        // Tweens started during a tick are appended and first tick in the next Run.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning && Stage.Current.Runs(running[i].Owner!))
                running[i].Tick();
        }

        // Running states move forward in order and ended ones go to the stack: A, ended B, C
        // becomes A, C, and the leftover tail is cut.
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
