namespace Cindermarch.Engine.Scenes;

/// <summary>Those who take part in each step, in the order they joined. More may join while it is walked.</summary>
sealed class Roster<T>(Predicate<T> hasLeft) where T : class
{
    readonly List<T> order = [];
    readonly HashSet<T> members = [];

    public int Count => order.Count;

    public T this[int index] => order[index];

    public void Add(T member)
    {
        if (members.Add(member))
            order.Add(member);
    }

    public void Prune()
    {
        int kept = 0;
        for (int i = 0; i < order.Count; i++)
        {
            if (hasLeft(order[i]))
                members.Remove(order[i]);
            else
                order[kept++] = order[i];
        }
        order.RemoveRange(kept, order.Count - kept);
    }
}
