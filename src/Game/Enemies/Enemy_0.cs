/*
 * Sets the goblin's pace, reach and sounds on top of EnemyFighter; both state overrides let the
 * base state run before they play their clip.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>The goblin: quick, weak and noisy, with two ways to die.</summary>
public sealed class Enemy_0 : EnemyFighter
{
    public Enemy_0() : base("enemies/goblin", 0.9f)
    {
        speed = 3.2f;
        TemplateRange = new(1.4f, 2);
    }

    /// <summary>
    /// A draw of 1 gives dead_2, anything else dead_1.
    /// </summary>
    protected override string ChooseDeath() => Dice.Range(0, 2) == 1 ? AnimManager.dead_2 : AnimManager.dead_1;

    protected override void State_AttackOfEnemy_1()
    {
        base.State_AttackOfEnemy_1();
        AudioManager.instance.PlayAudioEnemy_0(AudioEnemy_0State.atk_1);
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        AudioManager.instance.PlayAudioEnemy_0(AudioEnemy_0State.die);
    }
}
