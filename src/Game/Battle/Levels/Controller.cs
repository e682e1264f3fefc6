/*
 * Maps ids to functions that each build a new fighter, which the level controllers then add to the
 * stage and set up with Init. An entry's position is its id, so reordering a list changes who
 * appears. SpriteSkill makes its picture paths from the hero's name.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Heroes;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Game.Battle.Levels;

/// <summary>The cast of the battles, by their ids in the hero and enemy tables.</summary>
public static class Controller
{
    public static readonly Func<HeroControl>[] prefabPlayer =
    [
        static () => new Swordman(),
        static () => new Alchemist(),
        static () => new Vorudazo(),
    ];

    /// <summary>Each hero's button icons.</summary>
    public static readonly SpriteSkill[] spriteSkills = [new("swordman"), new("alchemist"), new("vorudazo")];

    /// <summary>
    /// The same id, 0 to 13, also indexes enemyInfo.lstEnemy, so the two must stay in step.
    /// </summary>
    public static readonly Func<HeroControl>[] prefabEnemy =
    [
        () => new Enemy_0(),
        () => new Enemy_1(),
        () => new Enemy_2(),
        () => new Enemy_3(),
        () => new Enemy_4(),
        () => new Enemy_5(),
        () => new Enemy_6_Boss_0(),
        () => new Enemy_7_Boss_1(),
        () => new Enemy_8_Boss_2(),
        () => new Enemy_9(),
        () => new Enemy_10_Boss_3(),
        () => new Enemy_11(),
        () => new Enemy_12(),
        () => new Enemy_13(),
    ];

    /// <summary>
    /// Has no place among the enemy ids: CheckSpawnBlackBird brings it in as HeroType.item and
    /// leaves it out of lstEnemy, so it doesn't hold a room closed.
    /// </summary>
    public static readonly Func<HeroControl> prefabBlackBird = () => new BlackBird();
}

/// <summary>The pictures on one hero's buttons.</summary>
public sealed record SpriteSkill(string Hero)
{
    public Picture Attack => $"heroes/skills/{Hero}-attack";

    /// <summary>
    /// Skills count from 0 but pictures from 1, so skill 0 of "swordman" is
    /// "heroes/skills/swordman-1".
    /// </summary>
    public Picture this[int skill] => $"heroes/skills/{Hero}-{skill + 1}";
}
