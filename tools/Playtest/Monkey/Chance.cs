namespace Cindermarch.Playtest.Monkey;

/// <summary>The monkey's own draws, which leave the game's dice alone.</summary>
static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        double left = random.NextDouble() * items.Sum(weight);
        return items.SkipLast(1).SkipWhile(item => (left -= weight(item)) >= 0).DefaultIfEmpty(items[^1]).First();
    }

    /// <summary>From 0 to a limit, with each order of magnitude as likely as the next.</summary>
    public static int UpTo(this Random random, int limit) => (int)(Math.Pow(limit + 2.0, random.NextDouble()) - 1);

    public static Vec2 PointIn(this Random random, Rect area) =>
        area.Min + area.Size * new Vec2(random.NextSingle(), random.NextSingle());
}
