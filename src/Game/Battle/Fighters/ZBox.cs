/*
 * Turns the touches of a fighter's attack box into hits on the other side. OnContact either deals
 * a hit at once or stores it in the fighter's lstSaveDamage, as typeZBoxState decides. Init must
 * run at each new life, because the side to detect comes from heroType and the box has to start
 * switched off. While it is on, the box takes its shape from the current animation.
 */
namespace Cindermarch.Game.Battle.Fighters;

/// <summary>Whether an attack box saves its hits for the damage event or deals them on contact.</summary>
public enum TypeZBoxState { activeByEvent, activeByHit }

/// <summary>The box with which a fighter strikes. Its animations shape it and switch it on and off.</summary>
public sealed class ZBox(HeroControl _Hero) : Component
{
    public const string BoxName = "attack";

    static readonly Vec2 SparkLift = new(0, 0.5f);
    static readonly string[] Enemies = [Strs.tag_Enemy], Players = [Strs.tag_Player];

    readonly TriggerBox box = new(default) { Enabled = false };

    public TypeZBoxState typeZBoxState { get; private set; }

    public bool IsOn => box.Enabled;

    public void Init()
    {
        box.Detects = _Hero.CheckIsPlayer() ? Enemies : Players;
        ChangeZBoxType(TypeZBoxState.activeByEvent);
        Enable(false);
    }

    public void ChangeZBoxType(TypeZBoxState a_typeZBoxState) => typeZBoxState = a_typeZBoxState;

    public void Enable(bool a_value)
    {
        // Set first, because FollowAnimation does nothing while the box is off: a box just
        // switched on would keep its old shape until the next update.
        box.Enabled = a_value;
        FollowAnimation();
    }

    /// <summary>Notices whatever it touches now, without waiting for physics.</summary>
    public void Probe()
    {
        FollowAnimation();
        box.Probe();
    }

    protected override void OnAttach() => Node.Add(box);

    protected override void OnUpdate() => FollowAnimation();

    protected override void OnContact(TriggerBox other)
    {
        var enemy = XBox.OwnerOf(other);
        int damage = _Hero._Atk.ReturnDamage();
        var type = _Hero._Atk.ReturnAttackType();
        // Only saved hits are checked for duplicates. Two contacts with one enemy leave one saved
        // hit until the list is cleared, but deal two hits on this branch.
        if (typeZBoxState == TypeZBoxState.activeByHit)
            enemy.GetHit(enemy._XBox.Position, damage, type, RollCritical(type));
        else if (!CheckHeroContainedInListDamage(enemy))
            _Hero.lstSaveDamage.Add(new(enemy, enemy._XBox.Position + SparkLift, damage, type, RollCritical(type)));
    }

    void FollowAnimation()
    {
        // When the animation has no attack box at this moment, the area becomes empty instead of
        // keeping the last shape.
        if (IsOn)
            box.Area = _Hero._Anim.anim.Box(BoxName) ?? default;
    }

    bool CheckHeroContainedInListDamage(HeroControl enemy)
    {
        foreach (var saved in _Hero.lstSaveDamage)
        {
            if (saved.target == enemy)
                return true;
        }
        return false;
    }

    DamageState RollCritical(AttackType type)
    {
        bool critical = _Hero.CheckIsPlayer()
            ? Calculator.ReturnDamageStateOfAttackPlayer(type)
            : Calculator.ReturnDamageStateOfAttackEnemy();
        return critical ? DamageState.crit : DamageState.none;
    }
}
