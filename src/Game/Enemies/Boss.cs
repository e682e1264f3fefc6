namespace Cindermarch.Game.Enemies;

/// <summary>An enemy too big to stagger, or to be drawn in front of the hero without hiding it.</summary>
public abstract class Boss : EnemyFighter
{
    protected Boss(string rig, params float[] percentAtk) : base(rig, percentAtk)
    {
        speed = 2.6f;
        TemplateRange = new(2, 3);
        notBeHit = true;
        StepsForward = false;
    }
}
