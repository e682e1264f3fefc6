namespace Cindermarch.Game.GameData;

/// <summary>Why a story battle is fought: for real, to try a hero out, or as the tutorial.</summary>
public enum GameType { game, trial, tut }

/// <summary>The difficulty of a story level.</summary>
public enum ModeState { easy, normal, hard }

/// <summary>Which of the two battle scenes is being played.</summary>
public enum ModeGameState { storyMode, survival }

/// <summary>What a hit was dealt with.</summary>
public enum AttackType { normalAttack, arrow, skill }

/// <summary>Whether a hit is critical.</summary>
public enum DamageState { none, crit }

/// <summary>A hero's cooldown slots, in the order of the hero table.</summary>
public enum CoolDownState { skill_1, skill_2, skill_3, dash, jump, skill_4 }
