using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>An arrow that flies straight at where its target stood, and takes as long over it from any distance.</summary>
public sealed class Arrow_4() : EnemyArrow("enemies/archer/arrow")
{
    /// <summary>In whole flights a second: slow enough to be seen coming, and jumped.</summary>
    const float speed = 1.4f;

    Vec2 dir;

    protected override void Aim(HeroControl target)
    {
        dir = target.Node.Position - Node.Position;
        LookAt2D(dir);
    }

    protected override void Fly() => Node.Position += dir * speed * Clock.Delta;
}
