/*
 * Advances bodies and trigger boxes by one step and reports the contacts that began in it. Step
 * notes where boxes start, moves the bodies, measures the boxes and only then compares them, since
 * a box's motion is the way from its start to where it ended up. MeasureBoxes groups the boxes in
 * byTag so that FindContacts visits only the tags a box detects, and contacts holds the finds
 * until the comparing is over. Probe tests a single box outside this sequence.
 */
namespace Cindermarch.Engine.Physics;

/// <summary>Moves the bodies, then finds the contacts that began on the way.</summary>
sealed class PhysicsWorld
{
    readonly Dictionary<string, List<TriggerBox>> byTag = [];
    readonly List<(TriggerBox Box, TriggerBox Other)> contacts = [];

    public Roster<Body> Bodies { get; } = new(body => !body.IsRunning);
    public Roster<TriggerBox> Boxes { get; } = new(box => !box.IsRunning);

    public void Step()
    {
        Bodies.Prune();
        Boxes.Prune();
        if (Clock.Delta == 0)
            return;

        // Only a box without a noted position takes one here. The others keep that of their last
        // measuring, so moves made between steps count as motion too.
        for (int i = 0; i < Boxes.Count; i++)
            Boxes[i].MarkStart();
        for (int i = 0; i < Bodies.Count; i++)
            Bodies[i].Move(Clock.Delta);
        MeasureBoxes();
        for (int i = 0; i < Boxes.Count; i++)
            FindContacts(Boxes[i]);

        // Reported only now, because a handler may switch boxes on and off.
        foreach (var (box, other) in contacts)
        {
            // A handler called earlier in this loop may have switched one of the two off.
            if (box.IsRunning && other.IsRunning)
                box.Node.Report(other);
        }
        contacts.Clear();
    }

    /// <summary>
    /// Works the areas out afresh, because Bounds date from the last step, and tests overlap
    /// without a sweep. Meet remembers the pair, so the next step does not report it again while
    /// they still touch. The loop ends early if a handler switches the box off.
    /// </summary>
    public void Probe(TriggerBox box)
    {
        var area = box.WorldArea;
        for (int i = 0; i < Boxes.Count && box.IsRunning; i++)
        {
            var other = Boxes[i];
            if (other != box && other.IsRunning && box.Detects.Contains(other.Node.Tag)
                && area.Overlaps(other.WorldArea) && box.Meet(other, overlaps: true, crossed: false))
                box.Node.Report(other);
        }
    }

    void MeasureBoxes()
    {
        foreach (var tagged in byTag.Values)
            tagged.Clear();
        for (int i = 0; i < Boxes.Count; i++)
        {
            var box = Boxes[i];
            box.Measure();
            if (!byTag.TryGetValue(box.Node.Tag, out var tagged))
                byTag[box.Node.Tag] = tagged = [];
            tagged.Add(box);
        }
    }

    void FindContacts(TriggerBox box)
    {
        box.ForgetSwitchedOff();
        for (int i = 0; i < box.Detects.Count; i++)
        {
            if (!byTag.TryGetValue(box.Detects[i], out var tagged))
                continue;
            foreach (var other in tagged)
            {
                bool overlaps = box.Bounds.Overlaps(other.Bounds);
                // Meet is called even for boxes that are apart, because it also forgets pairs that
                // have parted; otherwise their next touch would not count as new.
                if (other != box && box.Meet(other, overlaps, !overlaps && Crossed(box, other)))
                    contacts.Add((box, other));
            }
        }
    }

    /// <summary>Whether one box passed through the other during the step, however fast.</summary>
    static bool Crossed(TriggerBox box, TriggerBox other)
    {
        // Treats the other box as standing still and this one as a point: the motion is the
        // relative one, and the other box grows by half of this one's size. The point travels from
        // start at time 0 to start + motion at time 1.
        var motion = box.Motion - other.Motion;
        var start = box.Bounds.Center - motion;
        var target = other.Bounds.Grown(box.Bounds.Size / 2);
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            if (motion[axis] == 0)
            {
                // Without motion on this axis there is nothing to divide by; the point has to lie
                // inside already, or the boxes cannot meet.
                if (start[axis] <= target.Min[axis] || start[axis] >= target.Max[axis])
                    return false;
                continue;
            }
            float a = (target.Min[axis] - start[axis]) / motion[axis], b = (target.Max[axis] - start[axis]) / motion[axis];
            // Narrows the time span in which the point is inside on both axes. From start 0 with
            // motion 10, a target from 4 to 6 gives 0.4 to 0.6. Backward motion swaps a and b,
            // which Min and Max put right.
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }
        return enter < leave;
    }
}
