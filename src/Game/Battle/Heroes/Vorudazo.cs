/*
 * Answers the cues of the gunner's animations with bullets, rockets, booms and state changes, and
 * hands the rest to the base class. Shots and booms come from the pool, and each shot gets its
 * damage when it is fired. SetAnimFinisher and SpawnFxBoom share a counter that spaces the booms
 * out, and the state methods show and hide the attached level-up part.
 */
using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Troopers;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>The gunner: she fights from afar, jumps lower, and is thrown backwards where the others step in.</summary>
public sealed class Vorudazo : PlayerHero
{
    static readonly Vec2 tfPosBullet = new(2, 1.45f);
    static readonly Vec2[] tfPosFxBoom = [new(2.9f, 0.9f), new(4.6f, 0.9f), new(6.3f, 0.9f)];

    readonly LevelUpControl_2 _LevelUpControl = new();
    int countPosFxBoom;

    public Vorudazo() : base("heroes/vorudazo", percentAtk: [1, 1, 1.5f])
    {
        speed = 6.3f;
        jumpDir = new Vec2(0, 11);
        // PlayerHero multiplies this by Facing on e_Move, so the minus sign sends her backwards:
        // facing 1 gives -5 and facing -1 gives 5.
        valueDoMove = -5;
        durationDoMove = 0.5f;
    }

    protected override Func<HeroControl> prfRobot => static () => new Goblin();

    public override void OnEvent(string name, int value)
    {
        switch (name)
        {
            case AnimManager.e_bullet: SpawnBullet(); break;
            case AnimManager.e_s2: SpawnRocket(); break;
            case AnimManager.e_boom2: SpawnFxBoom(); break;
            case AnimManager.e_endAtk: ChangeState(HeroState.endAtk); break;
            case AnimManager.e_idle: ChangeState(HeroState.idle); break;
            default: base.OnEvent(name, value); break;
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        AddPart(_LevelUpControl);
    }

    protected override void State_Idle()
    {
        base.State_Idle();
        _LevelUpControl.Node.Active = false;
        // The e_idle cue leads here without the end of a skill animation, where PlayerHero would
        // lift the immunity, so it is lifted here too.
        _HP.SetImmortal(false);
    }

    protected override void State_LevelUp()
    {
        base.State_LevelUp();
        _LevelUpControl.Node.Active = true;
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        // Hidden here as well as in State_Idle, so that dying in the middle of a level-up does not
        // leave it showing.
        _LevelUpControl.Node.Active = false;
    }

    protected override void SetAnimFinisher(int draw)
    {
        // An earlier finisher may have been cut short after one or two booms, so the row starts
        // again at its nearest point.
        countPosFxBoom = 0;
        if (draw == 0)
            _Anim.SetAnimAttack_3_0();
        else
            _Anim.SetAnimAttack_3_1();
    }

    protected override void PlaySoundOf(string anim)
    {
        if (Swordman.BodySoundOf(anim) is { } state)
            AudioManager.instance.PlayAudioSwordman(state);
    }

    void SpawnBullet() => Fire<Bullet>(Ahead(tfPosBullet));

    /// <summary>
    /// Starts at her own position, not at the muzzle, since the rocket's rig places each strike.
    /// </summary>
    void SpawnRocket() => Fire<Rocket>(Node.Position);

    void Fire<TShot>(Vec2 from) where TShot : SkillControl, new()
    {
        Pool.Spawn<TShot>(StrPool.name_skill).Init(this, _Atk.ReturnDamage(), from);
        AudioManager.instance.PlayAudiovorudazo(AudioVorudazoState.shoot);
    }

    /// <summary>
    /// The index is read before the counter rises: counts 0, 1 and 2 put booms 2.9, 4.6 and 6.3
    /// ahead, and count 3 wraps round to 2.9.
    /// </summary>
    void SpawnFxBoom() =>
        Pool.Spawn<FxBoom>(StrPool.name_fxboom).Init(Ahead(tfPosFxBoom[countPosFxBoom++ % tfPosFxBoom.Length]));
}
