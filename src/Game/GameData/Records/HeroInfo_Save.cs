namespace Struct_Json;

/// <summary>One hero's saved progress.</summary>
public sealed class HeroInfo_Save
{
    public const int GuidedSkills = 3;

    public int levelHero;
    public Stats attack = new();
    public Stats def = new();
    public Stats hp = new();
    public int isUnlock;
    public int pointSkillTree;
    public int curExp;
    public int maxExp;
    public SkillTree skillTree = new();
    public bool acceptUnlockHero;
    public int levelHeroTrial = 20;
    public bool[] isShowTutUnlockedSkill = new bool[GuidedSkills];
    public Equipments equipments = new();

    public bool IsOwned => isUnlock > 0;

    public Stats Stat(StatsState stat) => stat.Pick(attack, def, hp);
}

/// <summary>How far one stat has been upgraded.</summary>
public sealed class Stats
{
    public int level = 1;
}

/// <summary>The level of each node, indexed by <see cref="SkillTreeType"/>.</summary>
public sealed class SkillTree
{
    public const int Nodes = 6;

    public int[] skill = new int[Nodes];
}

/// <summary>The four pieces of one hero.</summary>
public sealed class Equipments
{
    public Equipment_Save weapon = new();
    public Equipment_Save armor = new();
    public Equipment_Save shoes = new();
    public Equipment_Save gloves = new();

    public Equipment_Save this[EquipmentType type] => type.Pick(weapon, armor, shoes, gloves);
}

/// <summary>How far one piece has been upgraded.</summary>
public sealed class Equipment_Save
{
    public int level;
}
