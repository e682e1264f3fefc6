using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Heroes;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Troopers;

/// <summary>A summoned ally. It hunts the nearest enemy until its time, which its bar shows, is up.</summary>
public abstract class Trooper : AIFighter
{
    public const float maxTimeExist = 15;

    const float FirstWait = 0.2f, Period = 1.5f;

    /// <summary>How far above or below an enemy may be and still count as on its level.</summary>
    const float LevelBand = 1;

    bool isCoolDownTimeExist;
    float curTimeExist;

    // With a nearest gap smaller than the room's margin it would never notice a wall at its back, and run on the spot.
    protected Trooper(string rig) : base(rig, percentAtk: [1, 1]) => TemplateRange = new(deltaClampValue, 2);

    public override bool IsTrooper => true;

    public override void Init(
        BaseGameManager a_Game, GameOutput a_Output, HeroType a_heroType, Vec2 a_pos,
        int a_idHero, int a_gold, int a_idItemDrop)
    {
        base.Init(a_Game, a_Output, a_heroType, a_pos, a_idHero, a_gold, a_idItemDrop);
        DrawRange();
        DrawPeriod(Period);
        stopCDTime_AI = false;
        countTimeAttack_AI = FirstWait;
        isCoolDownTimeExist = false;
        curTimeExist = maxTimeExist;
        ChangeState(HeroState.intro);

        var hero = _Game._Player!;
        ChangeClampMinAndMaxValue(hero.minClampX, hero.maxClampX);
        HeroFlipX(hero.FacesLeft);
        Array.Fill(_Atk.damageAtk, hero._Atk.damageSkill[AtkManager.TrooperBlow]);
    }

    public override void OnEvent(string name, int value)
    {
        base.OnEvent(name, value);
        if (name == AnimManager.e_idle)
        {
            Rest();
            CheckFlipX();
            isCoolDownTimeExist = true;
            _HP._HPBar.SetActive(true, isTroper: true);
        }
        else if (HeroEffect.IsCue(name))
        {
            HeroEffect.Cue(Node, name, value);
        }
    }

    /// <summary>Takes the nearest living enemy on its level. If there is none, the old target stays.</summary>
    public override void FindTarget()
    {
        // Backing off from one enemy takes it toward the next, and between two it would never get to strike.
        bool walking = heroState == HeroState.move;
        if (walking && CheckTargetIsLife() && Math.Abs(target!.Node.X - Node.X) < Range.minDistanceAttack_AI)
            return;

        float nearest = float.PositiveInfinity;
        foreach (var enemy in _Game.lstEnemy)
        {
            var offset = enemy.Node.Position - Node.Position;
            if (enemy.IsAlive && Math.Abs(offset.Y) <= LevelBand && offset.Length() < nearest)
            {
                target = enemy;
                nearest = offset.Length();
            }
        }
    }

    protected override void OnUpdate()
    {
        UpdateFindTarget();
        if (CheckAIHadTarget())
            CoolDownAttack_AI();
        if (isCoolDownTimeExist)
            CoolDownTimeExist();
    }

    protected override void Attack_AI()
    {
        // The entrance must play out, since its end is what starts the trooper's time.
        if (heroState == HeroState.intro || !CheckDistanceAttack(Range))
            return;

        if (target!._XBox.Position.Y - _XBox.Position.Y > LevelBand)
            ChangeState(HeroState.idle);
        else if (CheckAIAcceptAtk())
            ChangeState(ChooseAttack());
        else if (heroState == HeroState.move)
            ChangeState(HeroState.idle);
    }

    protected override void State_Intro() => _Anim.SetAnimIntro();

    protected override void State_Idle()
    {
        base.State_Idle();
        _ZBox.Enable(false);
    }

    protected override void State_AttackOfEnemy_1()
    {
        base.State_AttackOfEnemy_1();
        AudioManager.instance.PlayAudioEnemy_0(AudioEnemy_0State.atk_1);
    }

    protected override void State_AttackOfEnemy_2()
    {
        base.State_AttackOfEnemy_2();
        AudioManager.instance.PlayAudioSwordman(AudioSwordmanState.dash);
    }

    void CoolDownTimeExist()
    {
        if (curTimeExist > 0)
        {
            curTimeExist -= Clock.Delta;
            _HP._HPBar.SetHPBar(curTimeExist / maxTimeExist);
            return;
        }
        HeroEffect.Play(HeroEffect.Vanishing, Node.Position, Facing);
        Pool.Despawn(Node);
    }
}
