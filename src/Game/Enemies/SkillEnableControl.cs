using Cindermarch.Game.Battle;
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>A zone of fire. While it burns it hurts any of the player's side in it, at most once a second.</summary>
/// <param name="area">Where it hurts, for a boss facing right.</param>
public abstract class SkillEnableControl(Rect area) : Component
{
    const float timeDelay = 1;
    const float FlamesPerUnit = 11, FlameWidth = 70;

    readonly TriggerBox box = new(area, Strs.tag_Player) { Enabled = false };
    readonly Particles particle = Flames(area);
    Sequence? checkEnnableBox;
    int damage;

    public Rect Area => box.Area;

    public bool IsBurning { get; private set; }

    public void StartAnim(int a_damage)
    {
        damage = a_damage;
        IsBurning = true;
        box.Enabled = true;
        particle.Play();
    }

    public void StopAnim()
    {
        IsBurning = false;
        box.Enabled = false;
        checkEnnableBox?.Stop();
        particle.Stop();
    }

    // Over the boss but behind the hero, who has to see the way out.
    protected override void OnAttach() => Node.With(box).With(particle).OnLayer(BattleLayer.Troopers);

    protected override void OnContact(TriggerBox other)
    {
        box.Enabled = false;
        SetHit(XBox.OwnerOf(other));
    }

    static Particles Flames(Rect zone) =>
        new Particles(new ParticleStyle("enemies/cinder-king/flame", "enemies/cinder-king/flame-mirrored")
        {
            Rate = FlamesPerUnit * zone.Width,
            Area = new Vec2(zone.Width * Stage.PixelsPerUnit - FlameWidth, 16),
            Life = (0.3f, 0.44f),
            Speed = (10, 60),
            Direction = (-90, -90),
            Scale = (0.5f, 0.9f),
            EndScale = 1.6f,
        }).At(zone.Center.X, 0);

    void SetHit(HeroControl a_Enemy)
    {
        checkEnnableBox = After(timeDelay, () => box.Enabled = true);
        a_Enemy.GetHit(a_Enemy.Node.Position, damage, AttackType.skill, DamageState.none);
    }
}
