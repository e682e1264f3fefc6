namespace Cindermarch.Game.Battle.Levels;

/// <summary>The waystone that marks one end of a room while enemies are coming.</summary>
public sealed class EnemySpawnPoint : Node
{
    const float StandsAt = 0.15f, RiseTime = 0.5f, SinkTime = 1;

    public EnemySpawnPoint() : base("SpawnPoint") =>
        this.OnLayer(BattleLayer.Markers).Scaled(0).AddChild(new Skeleton("fx/marker").Play("idle", loop: true));

    public void Init(float x)
    {
        this.KillTweens();
        Teleport(new Vec2(x, StandsAt));
        this.Scaled(0).TweenScale(1, RiseTime).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        this.KillTweens();
        this.TweenScale(0, SinkTime);
    }
}
