/*
 * Carries the owner, damage and movement flag of a pooled shot from launch to return. Init must
 * run at each launch, since a reused shot still holds the values of its last flight. A subclass
 * then moves the shot, calls Strike on contact and gives the node back with DesSpawnSkill.
 */
namespace Cindermarch.Game.Battle.Fighters;

/// <summary>The base of every pooled shot: bullets, rockets and arrows.</summary>
public abstract class SkillControl : Component
{
    public HeroControl _Hero { get; private set; } = null!;
    public int damage { get; private set; }
    public bool isMove { get; private set; }

    public virtual void Init(HeroControl a_Hero, int a_damage, Vec2 a_pos)
    {
        _Hero = a_Hero;
        damage = a_damage;
        isMove = false;
        Node.Teleport(a_pos);
    }

    public void StartMove() => isMove = true;

    public void DesSpawnSkill() => Pool.Despawn(Node);

    protected override void OnAttach()
    {
        Node.Tag = Strs.tag_skill;
        Node.Layer = BattleLayer.Shots;
    }

    /// <summary>Hits the fighter whose hurt box the shot has touched.</summary>
    protected void Strike(TriggerBox hurtBox)
    {
        var enemy = XBox.OwnerOf(hurtBox);
        // The damage was fixed at launch, but the critical roll is made anew for each strike.
        var state = Calculator.ReturnDamageStateOfArrow() ? DamageState.crit : DamageState.none;
        enemy.GetHit(new Vec2(enemy._XBox.Position.X, Node.Y), damage, AttackType.arrow, state);
    }
}
