namespace Cindermarch.Playtest.Monkey;

/// <summary>The last things that the monkey did and saw, to show beside a failure.</summary>
sealed class Diary(Func<int> step)
{
    const int Length = 30;

    readonly Queue<string> lines = [];

    public IEnumerable<string> Latest => lines;

    public void Note(string what)
    {
        lines.Enqueue($"{step(),6}: {what}");
        if (lines.Count > Length)
            lines.Dequeue();
    }
}
