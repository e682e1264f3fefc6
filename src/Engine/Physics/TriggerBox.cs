namespace Cindermarch.Engine.Physics;

/// <summary>
/// A box that others know by its node's tag. When it begins to touch a box whose tag it detects, the components of its
/// node get <see cref="Component.OnContact"/>. Switching either box off and on makes the next touch a new one.
/// </summary>
public sealed class TriggerBox(Rect area, params string[] detects) : Component
{
    readonly List<(TriggerBox Box, int Spell)> touching = [];
    Vec2? lastOrigin;

    /// <summary>The box in its node's own space.</summary>
    public Rect Area { get; set; } = area;

    public IReadOnlyList<string> Detects { get; set; } = detects;

    public Rect WorldArea => Rect.Between(Node.ToWorld(Area.Min), Node.ToWorld(Area.Max));

    internal Rect Bounds { get; private set; }
    internal Vec2 Motion { get; private set; }

    /// <summary>Reports new contacts now, for a box that is needed before the next physics step.</summary>
    public void Probe() => Stage.Current.Physics.Probe(this);

    protected override void OnEnable()
    {
        lastOrigin = null;
        touching.Clear();
        Stage.Current.Physics.Boxes.Add(this);
    }

    /// <summary>A box just switched on sweeps from where its owner has since put it, not from where it last was.</summary>
    internal void MarkStart() => lastOrigin ??= Node.WorldPosition;

    internal void Measure()
    {
        var origin = Node.WorldPosition;
        Bounds = WorldArea;
        Motion = origin - (lastOrigin ?? origin);
        lastOrigin = origin;
    }

    /// <summary>Notes whether the two boxes touch, and says whether they have only just begun to.</summary>
    internal bool Meet(TriggerBox other, bool overlaps, bool crossed)
    {
        int known = touching.IndexOf((other, other.Spell));
        if (overlaps && known < 0)
            touching.Add((other, other.Spell));
        else if (!overlaps && known >= 0)
            touching.RemoveAt(known);
        return known < 0 && (overlaps || crossed);
    }

    internal void ForgetSwitchedOff() => touching.RemoveAll(static held => held.Box.Spell != held.Spell);
}
