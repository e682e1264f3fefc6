namespace Cindermarch.Game.Battle;

/// <summary>The drawing order of the battlefield, between the backdrop and its foreground.</summary>
public static class BattleLayer
{
    public const int Markers = 1;
    public const int Shadows = 2;
    public const int Portals = 3;

    /// <summary>The front rank of the enemies. See <see cref="OfEnemy"/>.</summary>
    public const int Enemies = 10;

    public const int Troopers = 11;
    public const int Hero = 12;
    public const int Pickups = 15;
    public const int Shots = 20;
    public const int Effects = 25;
    public const int Bars = 30;
    public const int Numbers = 35;

    /// <summary>The tall stand behind the short, so that a crowd hides as few as it can.</summary>
    public static int OfEnemy(float height) => Enemies - height switch { > 3.5f => 2, > 2.15f => 1, _ => 0 };
}
