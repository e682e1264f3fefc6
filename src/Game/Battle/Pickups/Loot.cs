using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Pickups;

/// <summary>A pooled pickup that springs out of a dead enemy, and blinks and vanishes if it is left lying.</summary>
/// <param name="yValue">The mean upward speed of the throw.</param>
public abstract class Loot(string rig, Vec2 size, float yValue, float delayTimeDeSpawn) : Pickup(rig, size, Bounciness)
{
    const float Bounciness = 0.45f;
    const float xValue = 2, UpwardSpread = 0.8f;
    const float WarningTime = 2.5f, BlinkPeriod = 0.25f, BlinkOpacity = 0.3f;

    float timeLeft, minX, maxX;

    protected BaseGameManager _Game { get; private set; } = null!;

    protected void Drop(BaseGameManager game, Vec2 pos)
    {
        _Game = game;
        timeLeft = delayTimeDeSpawn;
        minX = game._Player!.WithinRoom(float.MinValue);
        maxX = game._Player.WithinRoom(float.MaxValue);
        Node.Teleport(pos);
        Node.Opacity = 1;
        rb.Velocity = new Vec2(Dice.Range(-xValue, xValue), Dice.Range(yValue - UpwardSpread, yValue + UpwardSpread));
    }

    protected override void OnUpdate()
    {
        // It must not land where the hero cannot walk.
        if ((Node.X < minX && rb.Velocity.X < 0) || (Node.X > maxX && rb.Velocity.X > 0))
            rb.Velocity *= new Vec2(-1, 1);

        timeLeft -= Clock.Delta;
        Node.Opacity = timeLeft < WarningTime && timeLeft % BlinkPeriod < BlinkPeriod / 2 ? BlinkOpacity : 1;
        if (timeLeft <= 0)
            Pool.Despawn(Node);
    }
}
