namespace Cindermarch.Game.Battle.Fighters;

/// <summary>The loop that enemies and troopers run: wait out a cooldown, walk into range, attack, and wait again.</summary>
public abstract partial class AIFighter(string rig, float[] percentAtk) : HeroControl(rig, percentAtk)
{
    const float PeriodSpread = 0.3f;

    protected float countTimeAttack_AI;

    protected enum Footing { Walking, InRange, Cornered }

    /// <summary>The cooldown is over, and the fighter hunts until its attack ends.</summary>
    public bool stopCDTime_AI { get; protected set; }

    /// <summary>The cooldown between attacks in this life.</summary>
    public float maxTimeAttack_AI { get; private set; }

    /// <summary>The range of this life.</summary>
    public AttackRange Range { get; protected set; }

    /// <summary>The range of its kind, which each life draws its own around.</summary>
    protected AttackRange TemplateRange { get; init; } = new(1, 2.5f);

    public override void HeroMove(Vec2 a_dir)
    {
        if (!CheckAcceptHeroMove())
            return;
        if (!CheckTargetIsLife() || a_dir.X == 0)
        {
            ChangeState(HeroState.idle);
            return;
        }
        Node.X += MathF.Sign(a_dir.X) * speed * Clock.Delta;
        ChangeState(HeroState.move);
        HeroFlipX(a_dir.X < 0);
        ClampHeroInRoom();
    }

    /// <summary>One step of the hunt: walks, or attacks.</summary>
    protected abstract void Attack_AI();

    /// <summary>The cooldown has just run out.</summary>
    protected virtual void Plan() { }

    protected virtual void DrawRange() => Range = TemplateRange.Draw();

    protected void DrawPeriod(float period) => maxTimeAttack_AI = Dice.Range(period - PeriodSpread, period + PeriodSpread);

    /// <summary>How far off a target at this offset counts as being.</summary>
    protected virtual float Measure(Vec2 offset) => Math.Abs(offset.X);

    /// <summary>Takes a step toward the range if it has to, and says whether it may attack from here.</summary>
    protected bool CheckDistanceAttack(AttackRange range) => Approach(range) != Footing.Walking;

    protected Footing Approach(AttackRange range)
    {
        if (target is null || CheckAIAttacking())
            return Footing.InRange;

        var offset = target._XBox.Position - _XBox.Position;
        var toward = offset.X > 0 ? Vec2.UnitX : -Vec2.UnitX;
        float gap = Measure(offset);
        if (Utilss.isBeetween(gap, range.minDistanceAttack_AI, range.distanceAttack_AI))
            return Footing.InRange;

        float roomBehind = offset.X > 0 ? Node.X - minClampX : maxClampX - Node.X;
        bool tooClose = gap < range.minDistanceAttack_AI;
        if (tooClose && roomBehind <= range.minDistanceAttack_AI)
            return Footing.Cornered;
        HeroMove(tooClose ? -toward : toward);
        return Footing.Walking;
    }

    /// <summary>Ends the hunt and starts the next cooldown.</summary>
    protected void Rest()
    {
        stopCDTime_AI = false;
        ChangeState(HeroState.idle);
    }

    protected void CoolDownAttack_AI()
    {
        if (stopCDTime_AI)
        {
            Attack_AI();
        }
        else if (countTimeAttack_AI >= 0)
        {
            countTimeAttack_AI -= Clock.Delta;
        }
        else
        {
            stopCDTime_AI = true;
            countTimeAttack_AI = maxTimeAttack_AI;
            Plan();
        }
    }
}
