using System.Numerics;

namespace Cindermarch.Game.Ui;

/// <summary>How a flame dances about its foot.</summary>
public static class Flicker
{
    const float Stretch = 0.07f, Lean = 0.06f;

    /// <summary>Wanders between -1 and 1. The two rates share no beat, so the eye finds no loop.</summary>
    public static float At(float seconds) => 0.6f * MathF.Sin(seconds * 9.1f) + 0.4f * MathF.Sin(seconds * 15.7f);

    public static Matrix3x2 Shape(float seconds) =>
        Matrix3x2.CreateScale(1 - Stretch * At(seconds), 1 + Stretch * At(seconds))
        * Matrix3x2.CreateSkew(Lean * At(seconds * 0.63f), 0);
}
