namespace Cindermarch.Game.Battle.Fighters;

// Dealing and taking hits, dying and coming back.
public abstract partial class HeroControl
{
    public void GetHit(Vec2 a_hitPos, int a_damage, AttackType a_attackType, DamageState a_damageState)
    {
        _HP.SubHP(a_damage, a_damageState);
        if (a_attackType == AttackType.normalAttack)
            _Anim.SpawnHit(a_hitPos);
    }

    /// <summary>Deals every recorded hit whose target still lives. The records stay.</summary>
    public void ApplySavedHits()
    {
        // A quickened animation may open the box and strike within one step, before physics has had its turn.
        _ZBox.Probe();

        foreach (var saved in lstSaveDamage)
        {
            if (saved.target.IsAlive)
                saved.target.GetHit(saved.hitPos, saved.damage, saved.attackType, saved.damageState);
        }
    }

    public void RemoveListDamage() => lstSaveDamage.Clear();

    public virtual void Hit()
    {
        if (CheckAcceptHit())
            ChangeState(HeroState.hit);
    }

    public virtual void HeroFall()
    {
        if (checkIsLife)
            ChangeState(HeroState.fall);
    }

    public virtual void Dead()
    {
        if (!checkIsLife)
            return;
        ChangeState(HeroState.dead);
        if (CheckIsPlayer())
        {
            if (!IsTrooper)
                _Game.PlayerDead();
            return;
        }

        shadow.TweenOpacity(0, _Anim.anim.Current!.Duration).Eased(Ease.InCubic);
        if (heroType == HeroType.enemy)
        {
            _Game.ChangeTimeScaleWhenEnemyDead(idHero, idItemDrop, _XBox.Position);
            _Game.SpawnGoldDropAndItemAtkSpeed(gold, _XBox.Position);
            _XBox.Enable(false);
        }
    }

    /// <summary>The death animation is over.</summary>
    public void DisableHero()
    {
        if (!CheckIsPlayer())
            _Game.EnemyDead(this);
        Node.Active = false;
    }

    /// <summary>Revives the hero where it fell.</summary>
    public void Regeneration()
    {
        _HP.BuffFullHP();
        ComeBack(isSky ? HeroState.jumpToDown : HeroState.idle);
    }

    /// <summary>Readies a dead enemy for another <see cref="Init"/>.</summary>
    public void GetHeroFromListPool()
    {
        _Anim.anim.Stop();
        ComeBack(HeroState.idle);
        _XBox.Enable(true);
    }

    void ComeBack(HeroState state)
    {
        Enter(state);
        _HP.SetImmortal(false);
        checkIsLife = true;
    }
}
