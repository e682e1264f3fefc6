namespace Cindermarch.Game.Enemies;

/// <summary>The skeleton archer, which keeps well away and shoots straight.</summary>
public sealed class Enemy_2 : RangedEnemy<Arrow_4>
{
    public Enemy_2() : base("enemies/archer", new Vec2(1.1f, 1.1f))
    {
        speed = 2.8f;
        TemplateRange = new(5, 6);
    }

    protected override void State_AttackOfEnemy_1()
    {
        base.State_AttackOfEnemy_1();
        AudioManager.instance.PlayAudioEnemy_2(AudioEnemy_2State.atk_1);
    }
}
