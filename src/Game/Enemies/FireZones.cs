namespace Cindermarch.Game.Enemies;

/// <summary>The Cinder King's breath, which rolls along the ground in front of him.</summary>
public sealed class Skill_2_Enemy_10() : SkillEnableControl(new Rect(0, 0, 6, 1.6f))
{
    const float Speed = 620, Life = 0.24f, Radius = 45;

    protected override Particles BuildFlames(Vec2 size) => new Particles(new ParticleStyle("enemies/cinder-king/fireball")
    {
        Rate = 170,
        Area = size - new Vec2(Speed * Life, 2 * Radius),
        Life = (Life, Life),
        Speed = (Speed, Speed),
        Direction = (-6, 6),
        Scale = (0.7f, 1),
        EndScale = 1.2f,
    }).At(Area.Center.X - Speed * Life / 2 / Stage.PixelsPerUnit, Area.Center.Y);
}

/// <summary>The Cinder King's eruption: a bed of flames that reaches behind him too.</summary>
public sealed class Skill_3_Enemy_10() : SkillEnableControl(new Rect(-2, 0, 10, 1.4f))
{
    const float FlameWidth = 70;

    protected override Particles BuildFlames(Vec2 size) =>
        new Particles(new ParticleStyle("enemies/cinder-king/flame", "enemies/cinder-king/flame-mirrored")
        {
            Rate = 170,
            Area = new Vec2(size.X - FlameWidth, 16),
            Life = (0.26f, 0.36f),
            Speed = (10, 60),
            Direction = (-90, -90),
            Scale = (0.45f, 0.7f),
            EndScale = 1.7f,
        }).At(Area.Center.X, 0);
}
