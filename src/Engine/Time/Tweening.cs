/*
 * Tweens a node's properties, or any number, by handing the current stage's runner a start, a
 * target and a callback that writes each step's value. Property tweens take their start from the
 * node at the call. Single numbers travel as a Vec2 with both components equal. Counts and paths
 * are built on TweenValue, whose setter is kept in the tween so that its own callback can stay
 * static.
 */
namespace Cindermarch.Engine.Time;

/// <summary>Starts tweens: by default out-quad on game time. They end with their node or when it is pooled.</summary>
public static class Tweening
{
    static TweenRunner Runner => Stage.Current.Tweens;

    extension(Node node)
    {
        public Tween TweenValue(float from, float to, float duration, Action<float> setter) =>
            Runner.Start(node, new(from), new(to), duration, static (tween, value) => tween.Setter!(value.X), setter);

        /// <summary>Counts between whole numbers, ending exactly on the last even where a float could not hold it.</summary>
        public Tween TweenCount(int from, int to, float duration, Action<int> setter) =>
            node.TweenValue(0, 1, duration, t => setter((int)Math.Round(from + ((double)to - from) * t)));

        public Tween TweenPosition(Vec2 to, float duration) =>
            Runner.Start(node, node.Position, to, duration, static (tween, value) => tween.Owner!.Position = value);

        // Both components are interpolated but X alone is written, so Y stays free to be moved by
        // something else meanwhile.
        public Tween TweenX(float to, float duration) =>
            Runner.Start(node, node.Position, new(to), duration, static (tween, value) => tween.Owner!.X = value.X);

        public Tween TweenY(float to, float duration) =>
            Runner.Start(node, node.Position, new(to), duration, static (tween, value) => tween.Owner!.Y = value.Y);

        public Tween TweenScale(Vec2 to, float duration) =>
            Runner.Start(node, node.Scale, to, duration, static (tween, value) => tween.Owner!.Scale = value);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vec2(to), duration);

        public Tween TweenOpacity(float to, float duration) =>
            Runner.Start(node, new(node.Opacity), new(to), duration,
                static (tween, value) => tween.Owner!.Opacity = value.X);

        /// <summary>Flies a smooth path through points, spending as long on each stretch.</summary>
        public Tween TweenPath(IReadOnlyList<Vec2> points, float duration) =>
            node.TweenValue(0, points.Count - 1, duration, at => node.Position = Spline(points, at)).Eased(Ease.Linear);

        public void KillTweens(bool includeChildren = false) => Runner.KillWithin(node, includeChildren);
    }

    /// <summary>
    /// A Catmull-Rom curve through the points: 1.25 lies a quarter of the way from point 1 to point
    /// 2.
    /// </summary>
    static Vec2 Spline(IReadOnlyList<Vec2> points, float at)
    {
        int index = (int)at;
        float t = at - index;
        // Clamping repeats the end points where a neighbour is lacking; the list must not be
        // empty.
        Vec2 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Count - 1)];
        Vec2 a = Point(-1), b = Point(0), c = Point(1), d = Point(2);
        // Gives b at t = 0 and c at t = 1, so stretches join without a jump.
        return b + ((c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * (b - c) + d - a) * t * t * t) / 2;
    }
}
