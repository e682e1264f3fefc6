using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>A javelin that arcs through its target to the ground well behind it.</summary>
public sealed class Arrow_3() : EnemyArrow("enemies/frog/javelin")
{
    const float speed = 8;

    // Any higher, and it would clear the head of a hero who stands still.
    const float arcHeight = 0.9f;
    const float delta = 7;

    Vec2 startPos, targetPos;

    protected override void Aim(HeroControl target)
    {
        startPos = Node.Position;
        targetPos = new Vec2(target.Node.X + (startPos.X > target.Node.X ? -delta : delta), target.minClaimY);
        LookAt2D(NextPos() - startPos);
    }

    protected override void Fly()
    {
        var nextPos = NextPos();
        if (nextPos != Node.Position)
            LookAt2D(nextPos - Node.Position);
        Node.Position = nextPos;
        if (nextPos.X == targetPos.X)
            DesSpawnSkill();
    }

    Vec2 NextPos()
    {
        float step = speed * Clock.Delta;
        float x = Math.Clamp(targetPos.X, Node.X - step, Node.X + step);
        float t = (x - startPos.X) / (targetPos.X - startPos.X);
        return new Vec2(x, float.Lerp(startPos.Y, targetPos.Y, t) + 4 * arcHeight * t * (1 - t));
    }
}
