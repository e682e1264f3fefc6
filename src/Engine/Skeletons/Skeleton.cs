using System.Diagnostics.CodeAnalysis;

namespace Cindermarch.Engine.Skeletons;

/// <summary>A rig playing one animation at a time, in the world or in the UI.</summary>
public sealed partial class Skeleton : Node, IAnimated
{
    Action? onceCompleted;
    int nextEvent;
    int playCount;
    bool finished;
    float lastAdvance;

    public Skeleton(string rig) => SetRig(rig);

    /// <summary>An animation, given by name, has reached its end; a looped one does so each time round.</summary>
    public event Action<string>? Completed;

    public event Action<AnimationEvent>? EventFired;

    public Rig Rig { get; private set; }

    /// <summary>What was last played, even if it has finished.</summary>
    public Animation? Current { get; private set; }

    public float Time { get; private set; }
    public bool Loops { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Swaps the rig, dropping the animation and the skins.</summary>
    [MemberNotNull(nameof(Rig))]
    public void SetRig(string rig)
    {
        Rig = Assets.Current.Rig(rig);
        MakeRoomForPose();
        SetSkins();
        Stop();
    }

    /// <summary>Starts an animation from its beginning, fading from the present pose. Callbacks may call this.</summary>
    /// <param name="then">Runs when this very playback first completes.</param>
    public Skeleton Play(string animation, bool loop = false, Action? then = null)
    {
        var next = Rig.Animation(animation);
        BeginMix(Current is null ? 0 : next.Mix);
        Current = next;
        Loops = loop;
        onceCompleted = then;
        Time = 0;
        lastAdvance = 0;
        nextEvent = 0;
        finished = false;
        playCount++;
        return this;
    }

    /// <summary>Back to the rest pose, so that the next animation starts without a fade.</summary>
    public void Stop()
    {
        Current = null;
        onceCompleted = null;
        mixLeft = 0;
        playCount++;
    }

    /// <summary>Jumps to a time of the current animation, with no fade and none of the events on the way.</summary>
    public Skeleton Seek(float time)
    {
        Time = time;
        lastAdvance = 0;
        mixLeft = 0;
        nextEvent = 0;
        while (nextEvent < Current?.Events.Count && Current.Events[nextEvent].Time < time)
            nextEvent++;
        return this;
    }

    public void ClearCallbacks()
    {
        Completed = null;
        EventFired = null;
        onceCompleted = null;
    }

    /// <summary>A box of the current animation as it stands now, or else of the rig.</summary>
    public Rect? Box(string name)
    {
        Rect? area = null;
        for (int i = 0; i < Current?.Boxes.Count; i++)
        {
            var box = Current.Boxes[i];
            if (box.Name == name && (area is null || box.Time <= Time + Clock.Tolerance))
                area = box.Area;
        }
        return area ?? (Rig.Boxes.TryGetValue(name, out var fixedArea) ? fixedArea : null);
    }

    void IAnimated.Animate()
    {
        float left = lastAdvance = (Unscaled ? Clock.RealDelta : Clock.Delta) * Speed;
        mixLeft = Math.Max(0, mixLeft - left);
        if (finished)
            lastAdvance = 0;

        // A callback that plays something else ends this playback, and with it the events still due.
        int playback = playCount;
        while (left > 0 && playback == playCount && !finished && Current is { } animation)
        {
            float until = Math.Min(Time + left, animation.Duration);
            left -= until - Time;
            FireEventsUntil(until, playback);
            if (playback != playCount || until < animation.Duration - Clock.Tolerance)
                return;
            Complete(animation, playback);
        }
    }

    void FireEventsUntil(float time, int playback)
    {
        var events = Current!.Events;
        while (playback == playCount && nextEvent < events.Count && events[nextEvent].Time <= time + Clock.Tolerance)
        {
            var due = events[nextEvent++];
            Time = due.Time;
            EventFired?.Invoke(due);
        }
        if (playback == playCount)
            Time = time;
    }

    void Complete(Animation animation, int playback)
    {
        if (Loops)
        {
            Time = 0;
            nextEvent = 0;
        }
        finished = !Loops;

        var once = onceCompleted;
        onceCompleted = null;
        once?.Invoke();
        if (playback == playCount)
            Completed?.Invoke(animation.Name);
    }
}
