/*
 * Spells each pool name once; the string is what identifies a pool, not the constant's name, so
 * name_FxSpawnEnemy stands for "fxenemy".
 */
namespace Cindermarch.Game.GameData.Names;

/// <summary>The names of the object pools.</summary>
public static class StrPool
{
    public const string name_HPFly = "hpfly";
    public const string name_skill = "skill";
    public const string name_hit = "hit";
    public const string name_gold = "gold";
    public const string name_goldFly = "goldfly";
    public const string name_itemDrop = "itemdrop";
    public const string name_FxSpawnEnemy = "fxenemy";
    public const string name_fxboom = "fxboom";
    public const string name_trooper = "trooper";
}
