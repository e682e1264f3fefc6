/*
 * Steers the player's fighter by its animations: OnAnim takes the name of one that has finished
 * and picks the next state, while OnEvent turns a cue inside one into a lunge, a hit box switch,
 * damage or an effect. OnUpdate runs the timers for attacks, skills and hits on each step. Init
 * has to run first, because the cooldowns have no slots until it binds them to the hero's HUD
 * buttons.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>The fighter that the player steers. The controls start its moves, and its animations time them.</summary>
public abstract partial class PlayerHero(string rig, float[] percentAtk) : HeroControl(rig, percentAtk)
{
    readonly CoolDownSkillManager _CoolDown = new();

    public override void Init(
        BaseGameManager a_Game, GameOutput a_Output, HeroType a_heroType, Vec2 a_pos,
        int a_idHero, int a_gold, int a_idItemDrop)
    {
        base.Init(a_Game, a_Output, a_heroType, a_pos, a_idHero, a_gold, a_idItemDrop);
        rb.GroundY = minClaimY;
        ChangeState(HeroState.intro);
        SetSkin();
        // Reads idHero and _Output from this hero, so it has to follow base.Init, which is handed
        // both.
        _CoolDown.Init(this);
    }

    public override void OnAnim(string anim)
    {
        // In the air the name is ignored: a jump attack carries on, and anything else starts the
        // fall. The switch below is reached only when the hero is not jumping.
        if (CheckIsJumpping())
        {
            if (!CheckIsJumpToAtk())
                ChangeState(HeroState.jumpToDown);
            return;
        }

        switch (anim)
        {
            case AnimManager.intro or AnimManager.hit or AnimManager.jumpToEndAtk:
                ChangeState(HeroState.idle);
                break;
            case AnimManager.moveToForward:
                Rest();
                break;
            case AnimManager.skill_1 or AnimManager.skill_2 or AnimManager.skill_3 or AnimManager.skill_4:
                // Lifts any immunity that the skill ran under, so that it does not outlast the
                // animation.
                _HP.SetImmortal(false);
                Rest();
                break;
        }
    }

    public override void OnEvent(string name, int value)
    {
        base.OnEvent(name, value);
        switch (name)
        {
            case AnimManager.e_Move: _Anim.HeroDoMoveX(Facing * valueDoMove, durationDoMove); break;
            case AnimManager.e_enable: _ZBox.Enable(true); break;
            case AnimManager.e_disable: _ZBox.Enable(false); break;
            case AnimManager.e_damage: GetListDamage(); break;
            case AnimManager.e_enemy_fall: Enemy_Fall(); break;
            case AnimManager.e_summon: SpawnRobotSkill4(); break;
            // Effect cues are dropped while the hero is above minClaimY, the height that Init also
            // gives the body as its ground.
            case var _ when HeroEffect.IsCue(name) && Node.Y <= minClaimY: HeroEffect.Cue(Node, name, value); break;
        }
    }

    /// <summary>Plays this hero's sound for an animation that has just begun, if there is one.</summary>
    protected abstract void PlaySoundOf(string anim);

    protected override void OnUpdate()
    {
        CoolDownTimeRefreshAtk();
        _CoolDown.CoolDownSkill();
        CheckPosHeroWhenJump();
        CoolDownTimeNotBeHit();
    }

    protected override void State_Intro() => _Anim.SetAnimIntro();

    protected override void State_Idle()
    {
        _Anim.SetAnimIdle();
        countAtk = 0;
        CallOffAttack();
    }

    /// <summary>A point given as so far ahead of the hero and so far above its feet.</summary>
    protected Vec2 Ahead(Vec2 offset) => Node.ToWorld(offset);

    void SetSkin() => _Anim.anim.SetSkins(DataManager.instance.ReturnSkinInfo(idHero));

    void PlaySound() => PlaySoundOf(_Anim.anim.Current!.Name);

    /// <summary>
    /// Goes idle first and looks for a waiting level-up second; the other way round, idle would
    /// replace the state that the level-up starts.
    /// </summary>
    void Rest()
    {
        ChangeState(HeroState.idle);
        StartPendingLevelUp();
    }
}
