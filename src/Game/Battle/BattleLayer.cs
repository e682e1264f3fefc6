namespace Cindermarch.Game.Battle;

/// <summary>The drawing order of the battlefield, between the backdrop and its foreground.</summary>
public static class BattleLayer
{
    public const int Markers = 1;
    public const int Shadows = 2;
    public const int Portals = 3;

    /// <summary>Behind every enemy and the hero, so that a trooper never hides whom it fights.</summary>
    public const int Troopers = 7;

    public const int Hero = 12;

    /// <summary>An enemy in the middle of an attack, which nobody may hide.</summary>
    public const int Striking = 13;

    public const int Pickups = 15;
    public const int Shots = 20;
    public const int Effects = 25;
    public const int Bars = 30;
    public const int Numbers = 35;

    const int FrontRankOfEnemies = 10;
    const float TallEnemy = 2.15f, GiantEnemy = 3.5f;

    /// <summary>The tall stand behind the short, so that a crowd hides as few as it can.</summary>
    public static int OfEnemy(float height) =>
        FrontRankOfEnemies - height switch { > GiantEnemy => 2, > TallEnemy => 1, _ => 0 };
}
