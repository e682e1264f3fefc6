namespace Cindermarch.Game.Enemies;

/// <summary>The Cinder King's breath: a jet along the ground in front of him, low enough to jump.</summary>
public sealed class Skill_2_Enemy_10() : SkillEnableControl(new Rect(0, 0, 6, 1.8f))
{
    protected override IEnumerable<Node> BuildFlames() => [];
}

/// <summary>The Cinder King's eruption: a bed of flames that reaches behind him too.</summary>
public sealed class Skill_3_Enemy_10() : SkillEnableControl(new Rect(-2, 0, 10, 1.4f))
{
    protected override IEnumerable<Node> BuildFlames() => [];
}
