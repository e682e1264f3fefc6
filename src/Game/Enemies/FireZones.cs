namespace Cindermarch.Game.Enemies;

/// <summary>The Cinder King's breath, which sets the ground in front of him alight.</summary>
public sealed class Skill_2_Enemy_10() : SkillEnableControl(new Rect(0, 0, 6, 1.6f));

/// <summary>The Cinder King's eruption, which reaches behind him too.</summary>
public sealed class Skill_3_Enemy_10() : SkillEnableControl(new Rect(-2, 0, 10, 1.4f));
