namespace Struct_Json;

/// <summary>The product table, indexed by <see cref="ProductId"/>.</summary>
public sealed record Product_Json(List<Product> lstProduct);

/// <summary>How a reward is shown: its picture, the picture's scale and the term of its name.</summary>
public sealed record Product(int id, string name, string pathUI, string termPath, float scale);

/// <summary>The experience table, indexed by hero level less one. Its length is the top level.</summary>
public sealed record LevelExp_Json(List<LevelExp> lstLevelUpgrade);

/// <summary>The experience needed to leave one hero level.</summary>
public sealed record LevelExp(int id, int exp);

/// <summary>The gates on the way up each stat.</summary>
public sealed record LogicUpgradeHero(List<LgUpgradeHero> lstAtk, List<LgUpgradeHero> lstHp, List<LgUpgradeHero> lstDef);

/// <summary>Raising a stat to <paramref name="lvHero"/> waits until a story level is passed on normal, or on hard.</summary>
public sealed record LgUpgradeHero(int lvHero, int lvGameNeedPass, bool isNormal);
