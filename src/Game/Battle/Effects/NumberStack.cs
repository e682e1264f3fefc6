/*
 * Place picks a row for a number that already has its text and position, since both decide what it
 * covers. It forgets finished numbers, compares the rows by the youngest number in the way,
 * despawns whatever the chosen row still covers, then raises and lists the newcomer.
 */
namespace Cindermarch.Game.Battle.Effects;

/// <summary>Keeps flying numbers legible: a new one takes the lowest free row, or else an old one's place.</summary>
public sealed class NumberStack
{
    const int MostShown = 24;
    const float RowHeight = 0.7f, TextHeight = 0.6f;

    readonly List<TxtFly> shown = [];

    public void Place(TxtFly number, int rows)
    {
        // Nodes are pooled, so a reused number may still be listed and would otherwise block
        // itself.
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] == number || !shown[i].Node.Active)
                shown.RemoveAt(i);
        }

        int best = 0;
        float bestAge = -1;
        for (int row = 0; row < rows; row++)
        {
            float age = YoungestInTheWay(number, row * RowHeight);
            // A free row's age is infinite and ties keep the lower row. If rows 0 and 1 hold ages
            // 0.2 and 0.5, row 1 wins.
            if (age > bestAge)
            {
                best = row;
                bestAge = age;
            }
        }

        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (Covers(number, best * RowHeight, shown[i]))
                Drop(i);
        }
        // Numbers are appended, so index 0 was placed longest ago.
        if (shown.Count == MostShown)
            Drop(0);
        number.Raise(best * RowHeight);
        shown.Add(number);
    }

    static bool Covers(TxtFly number, float lift, TxtFly other) =>
        Math.Abs(number.Node.X - other.Node.X) < (number.Width + other.Width) / 2
        && Math.Abs(number.Node.Y + lift - other.Node.Y) < TextHeight;

    float YoungestInTheWay(TxtFly number, float lift)
    {
        float youngest = float.PositiveInfinity;
        foreach (var other in shown)
        {
            if (Covers(number, lift, other))
                youngest = Math.Min(youngest, other.Age);
        }
        return youngest;
    }

    void Drop(int index)
    {
        Pool.Despawn(shown[index].Node);
        shown.RemoveAt(index);
    }
}
