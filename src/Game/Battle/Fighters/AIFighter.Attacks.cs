namespace Cindermarch.Game.Battle.Fighters;

// Choosing an attack, playing it and landing it.
public abstract partial class AIFighter
{
    /// <summary>Choices are made by a draw below this.</summary>
    protected const int Thousand = 1000;

    const int HeavyAttackAbove = 700;

    public override void OnEvent(string name, int value)
    {
        base.OnEvent(name, value);
        switch (name)
        {
            case AnimManager.e_enable:
                // A swing that was cut short leaves the box on, and then it would not notice who is already inside.
                _ZBox.Enable(false);
                _ZBox.Enable(true);
                RemoveListDamage();
                break;
            case AnimManager.e_disable:
                _ZBox.Enable(false);
                break;
            case AnimManager.e_damage:
                GetListDamage();
                break;
        }
    }

    /// <summary>Mostly the first attack, and the second about three times in ten.</summary>
    protected static HeroState LightOrHeavy() =>
        Dice.Range(0, Thousand) > HeavyAttackAbove ? HeroState.attackOfEnemy_2 : HeroState.attackOfEnemy_1;

    protected virtual HeroState ChooseAttack() => HeroState.attackOfEnemy_1;

    protected virtual void GetListDamage() => ApplySavedHits();

    protected override void State_Idle() => _Anim.SetAnimIdle();

    protected override void State_Move() => _Anim.SetAnimMove();

    protected override void State_AttackOfEnemy_1() => StartAttack(AnimManager.attackofEnemy_1);

    protected override void State_AttackOfEnemy_2() => StartAttack(AnimManager.attackofEnemy_2);

    protected override void State_AttackOfEnemy_3() => StartAttack(AnimManager.attackofEnemy_3);

    void StartAttack(string animation)
    {
        CheckFlipX();
        _Anim.SetAnim(animation, false);
    }
}
