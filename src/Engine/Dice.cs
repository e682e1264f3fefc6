namespace Cindermarch.Engine;

/// <summary>Random draws from the one generator that the platform gave the stage.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Stage.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Stage.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
