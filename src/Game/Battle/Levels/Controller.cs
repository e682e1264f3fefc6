using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Levels;

/// <summary>The cast of the battles, by their ids in the hero and enemy tables.</summary>
public static class Controller
{
    public static readonly Func<HeroControl>[] prefabPlayer =
    [
    ];

    /// <summary>Each hero's button icons.</summary>
    public static readonly SpriteSkill[] spriteSkills = [new("swordman"), new("alchemist"), new("vorudazo")];

    public static readonly Func<HeroControl>[] prefabEnemy =
    [
    ];

    public static readonly Func<HeroControl> prefabBlackBird = null!;
}

/// <summary>The pictures on one hero's buttons.</summary>
public sealed record SpriteSkill(string Hero)
{
    public Picture Attack => $"heroes/skills/{Hero}-attack";

    public Picture this[int skill] => $"heroes/skills/{Hero}-{skill + 1}";
}
