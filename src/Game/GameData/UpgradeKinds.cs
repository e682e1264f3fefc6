namespace Cindermarch.Game.GameData;

/// <summary>The three stats that gold upgrades.</summary>
public enum StatsState { atk, def, hp }

/// <summary>The six nodes of a hero's skill tree.</summary>
public enum SkillTreeType { atk, gold, coolDownSkill, exp, timeGame, hp }

/// <summary>The four pieces a hero wears.</summary>
public enum EquipmentType { weapon, armor, shoes, gloves }

/// <summary>The four things an equipment upgrade is paid with.</summary>
public enum InventoryState { fragment, material, gem, gold }

/// <summary>The three looks of a piece of equipment.</summary>
public enum SkinEquipmentState { skin_1, skin_2, skin_3 }

/// <summary>How an attempt to upgrade a piece of equipment ended.</summary>
public enum UpgradeResult { Upgraded, Failed, NotPaid }
