namespace Struct_Json;

/// <summary>The hero table, indexed by hero id.</summary>
public sealed record HeroInfo_Get(List<Hero> lstHero);

/// <summary>One hero as it is before any upgrade.</summary>
/// <param name="price">0 or less for a hero that is owned from the start.</param>
/// <param name="levelUnlockSkill">The hero level at which each of the four skills opens.</param>
/// <param name="timeCoolDownSkill">Seconds, indexed by <see cref="CoolDownState"/>.</param>
/// <param name="levelAcceptUnlock">The story level to pass before the hero is offered.</param>
public sealed record Hero(
    int id,
    string name,
    int attack,
    int defence,
    int hp,
    float price,
    string pathUI,
    int[] levelUnlockSkill,
    int idProduct,
    float minPosY,
    List<float> timeCoolDownSkill,
    int levelAcceptUnlock,
    bool isCommingSoon)
{
    /// <summary>The name in the player's language.</summary>
    public string ShownName => Localisation.Get("Hero/ui_name_" + id);
}

/// <summary>The enemy table, indexed by enemy id.</summary>
public sealed record EnemyInfo(List<Enemy> lstEnemy);

/// <summary>One kind of enemy as it is in the first level on easy.</summary>
public sealed record Enemy(int id, string name, int attack, int def, int hp, int exp, int gold, float minPosY, int support);
