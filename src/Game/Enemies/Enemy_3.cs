/*
 * Tunes the frog's speed and reach and adds its sounds, while RangedEnemy lets the javelin go on
 * the animation's arrow event.
 */
namespace Cindermarch.Game.Enemies;

/// <summary>The dart frog, which lobs javelins from a few steps away.</summary>
public sealed class Enemy_3 : RangedEnemy<Arrow_3>
{
    const float MinDistanceSpread = 0.2f;

    public Enemy_3() : base("enemies/frog", new Vec2(0.5f, 1.6f))
    {
        speed = 3.2f;
        TemplateRange = new(3, 4.2f);
    }

    protected override void DrawRange()
    {
        base.DrawRange();
        float min = Range.minDistanceAttack_AI;
        // Only the near limit moves: if it was 3, it ends up between 2.8 and 3.2, and the far
        // limit stays.
        Range = Range with { minDistanceAttack_AI = Dice.Range(min - MinDistanceSpread, min + MinDistanceSpread) };
    }

    protected override void State_AttackOfEnemy_1()
    {
        base.State_AttackOfEnemy_1();
        AudioManager.instance.PlayAudioEnemy_3(AudioEnemy_3State.atk_1);
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        AudioManager.instance.PlayAudioEnemy_3(AudioEnemy_3State.die);
    }
}
