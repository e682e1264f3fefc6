namespace Cindermarch.Game.GameData;

/// <summary>Small helpers for texts and ranges.</summary>
public static class Utilss
{
    public static string ColorText(string text, string color) => $"<color={color}>{text}{Strs.color_EndColor}";

    /// <summary>Whether a value lies between two bounds, both included, whichever is the larger.</summary>
    public static bool isBeetween(float value, float a, float b) => Math.Min(a, b) <= value && value <= Math.Max(a, b);
}
