/*
 * Steps through an iterator of waits on behalf of a component. Resume runs the iterator to its
 * next wait, Tick counts that wait down, and EndFrame releases waits for the end of the frame.
 * Resume must come first, as the other two read steps.Current.
 */
namespace Cindermarch.Engine.Time;

/// <summary>Steps with waits between them, run for a component until they end or the component stops.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The owner's Spell at the start; once the owner's differs, the sequence no longer runs.
    /// </summary>
    readonly int spell;
    bool ended;
    double remaining;
    long waitingSince;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        spell = owner.Spell;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !ended && Owner.Spell == spell && Owner.Node.ActiveInHierarchy;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void Resume()
    {
        if (!IsRunning || !steps.MoveNext())
        {
            ended = true;
            return;
        }
        remaining = steps.Current.Duration;
        waitingSince = Clock.Step;
    }

    internal void Tick()
    {
        var wait = steps.Current;
        // A wait does not count the step it began in: two steps' worth begun in step 10 ends in
        // step 12.
        if (wait.Kind == WaitKind.EndOfFrame || waitingSince == Clock.Step)
            return;
        remaining -= wait.Kind == WaitKind.GameTime ? Clock.Delta : Clock.RealDelta;
        if (remaining <= Clock.Tolerance)
            Resume();
    }

    internal void EndFrame()
    {
        if (steps.Current.Kind == WaitKind.EndOfFrame)
            Resume();
    }
}
