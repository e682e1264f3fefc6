using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>
/// An enemy too big to stagger, to be walked through, or to be drawn in front of the hero without hiding it.
/// Only a dash carries the hero through it. It makes an entrance before it waits for its first attack.
/// </summary>
public abstract class Boss : EnemyFighter
{
    /// <summary>Others wait less, having to walk up from their portals; a boss keeps a full second after its entrance.</summary>
    const float FirstWait = 1;

    protected Boss(string rig, params float[] percentAtk) : base(rig, percentAtk)
    {
        countTimeAttack_AI = FirstWait;
        speed = 2.6f;
        TemplateRange = new(2, 3);
        notBeHit = true;
        StepsForward = false;
    }

    public override bool IsSolid => true;

    protected override void OnUpdate()
    {
        // Its wait counts from the end of its entrance, so that the hero has seen it in full before it comes.
        if (heroState != HeroState.intro)
            base.OnUpdate();
    }

    protected override void BeginLife() => ChangeState(HeroState.intro);

    protected override void State_Intro() => _Anim.SetAnimIntro();
}
