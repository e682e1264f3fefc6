/*
 * Starts sequences, advances them in Run and, in EndFrame, resumes those due and drops those that
 * have stopped.
 */
namespace Cindermarch.Engine.Time;

/// <summary>Keeps a stage's sequences and moves them on.</summary>
sealed class SequenceRunner
{
    readonly List<Sequence> sequences = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        // It is listed before its first steps run, so that a StopAll called from them finds it.
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void StopAll(Component owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    public void Run() => ForEachRunning(static sequence => sequence.Tick());

    public void EndFrame()
    {
        ForEachRunning(static sequence => sequence.EndFrame());
        // Entries are removed only here, after the pass, so indexes hold during it. A sequence
        // that the stage merely holds back stays.
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    void ForEachRunning(Action<Sequence> action)
    {
        // The count is fixed beforehand, so sequences started by an action wait for the next pass.
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            if (sequences[i].IsRunning && Stage.Current.Runs(sequences[i].Owner.Node))
                action(sequences[i]);
        }
    }
}
