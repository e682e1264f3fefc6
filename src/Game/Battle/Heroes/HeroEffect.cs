namespace Cindermarch.Game.Battle.Heroes;

/// <summary>Dust, flame, crystal and the like: a pooled one-shot that stays in the world while the hero moves on.</summary>
public sealed class HeroEffect : Component
{
    public const string Rig = "heroes/effects";
    public const string Landing = "fx_land", Burst = "fx_burst", Vanishing = "fx_vanish";

    const string PoolName = "fxhero";
    const float HeightSpread = 0.16f;

    readonly Skeleton anim = new(Rig);

    /// <summary>Whether an animation event asks for an effect. It then has the name of the effect's animation.</summary>
    public static bool IsCue(string eventName) => eventName.StartsWith("fx_", StringComparison.Ordinal);

    /// <param name="ahead">How far in front of <paramref name="source"/> it appears, in pixels.</param>
    public static void Cue(Node source, string effect, int ahead)
    {
        // The height wanders with the place, so that a row of one effect does not look stamped.
        float height = 1 + HeightSpread * MathF.Sin(ahead);
        Play(effect, source.ToWorld(new Vec2(ahead / Stage.PixelsPerUnit, 0)), source.Scale.X, height);
    }

    public static void Play(string effect, Vec2 position, float facing, float height = 1)
    {
        var spawned = Pool.Spawn<HeroEffect>(PoolName);
        spawned.Node.Teleport(position);
        spawned.Node.Scale = new Vec2(facing, height);

        // What lingers goes behind the fighters, so that a wall of fire never hides a wind-up. A short blast would be
        // lost behind a crowd, so it goes between them and the hero.
        spawned.Node.Layer = effect switch
        {
            Burst => BattleLayer.Effects,
            Vanishing or "fx_splash" or "fx_missile" => BattleLayer.Troopers,
            _ => BattleLayer.Portals,
        };
        spawned.anim.Play(effect);
    }

    protected override void OnAttach()
    {
        Node.AddChild(anim);
        anim.EventFired += static fired => AudioManager.instance.PlayAudioEffect(Enum.Parse<AudioEffectState>(fired.Name));
        anim.Completed += _ => Pool.Despawn(Node);
    }
}
