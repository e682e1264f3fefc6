namespace Cindermarch.Game.Battle.Fighters;

/// <summary>
/// Where the living enemies stood as a step began, in order along the ground, so that each one that keeps apart from
/// the others looks only at its neighbours.
/// </summary>
public sealed class Crowd
{
    // Grown to the largest crowd seen, so that taking one leaves no garbage.
    Rect[] bodies = [], arriving = [];
    HeroControl[] members = [], arrivingMembers = [];
    float[] middles = [];
    int[] order = [];
    readonly Dictionary<HeroControl, int> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many stand in it.</summary>
    public int Count { get; private set; }

    /// <summary>The breadth of the broadest body in it.</summary>
    public float Widest { get; private set; }

    public Rect Body(int place) => bodies[place];

    public HeroControl Member(int place) => members[place];

    /// <summary>Where one stands in the line, or -1 if it was not there as the step began.</summary>
    public int PlaceOf(HeroControl member) => places.GetValueOrDefault(member, -1);

    public void Take(List<HeroControl> enemies)
    {
        Grow(enemies.Count);
        (Count, Widest) = (0, 0);
        foreach (var enemy in enemies)
        {
            if (!enemy.IsAlive)
                continue;
            var body = enemy._XBox.Footprint;
            (arriving[Count], arrivingMembers[Count], middles[Count], order[Count]) = (body, enemy, body.Center.X, Count);
            Widest = Math.Max(Widest, body.Width);
            Count++;
        }
        Array.Sort(middles, order, 0, Count);
        places.Clear();
        for (int place = 0; place < Count; place++)
        {
            (bodies[place], members[place]) = (arriving[order[place]], arrivingMembers[order[place]]);
            places[members[place]] = place;
        }
    }

    /// <summary>The first place whose body's middle lies at <paramref name="x"/> or beyond.</summary>
    int From(float x)
    {
        int low = 0, high = Count;
        while (low < high)
        {
            int mid = (low + high) / 2;
            if (middles[mid] < x)
                low = mid + 1;
            else
                high = mid;
        }
        return low;
    }

    /// <summary>The places of all whose middles lie within <paramref name="reach"/> of <paramref name="x"/>.</summary>
    public Range Around(float x, float reach)
    {
        int first = From(x - reach), end = first;
        while (end < Count && middles[end] <= x + reach)
            end++;
        return first..end;
    }

    void Grow(int size)
    {
        if (size <= bodies.Length)
            return;
        size = Math.Max(size, 2 * bodies.Length);
        Array.Resize(ref bodies, size);
        Array.Resize(ref arriving, size);
        Array.Resize(ref members, size);
        Array.Resize(ref arrivingMembers, size);
        Array.Resize(ref middles, size);
        Array.Resize(ref order, size);
    }
}
