using Cindermarch.Game.Battle.Effects;

namespace Cindermarch.Game.Battle.Fighters;

/// <summary>Plays a fighter's skeleton and slides it about. The fighter's states make all the decisions.</summary>
public sealed partial class AnimManager
{
    const float FlashStrength = 0.9f, FlashTime = 0.16f;
    const float ShudderReach = 0.09f, ShudderRate = 11;
    const float EmergeScale = 0.3f, EmergeTime = 0.3f;

    readonly HeroControl _Hero;
    // Made once, so that a blow leaves no garbage.
    readonly Action<float> runDoMove, showFlash;
    Tween tweenHeroDoMoveX, tweenHeroDoMoveDir, tweenFlash;

    public AnimManager(HeroControl a_Hero, Skeleton skeleton)
    {
        _Hero = a_Hero;
        anim = skeleton;
        anim.Completed += _Hero.OnAnim;
        anim.EventFired += fired => _Hero.OnEvent(fired.Name, fired.Value);
        runDoMove = RunDoMove;
        showFlash = ShowFlash;
    }

    public Skeleton anim { get; }

    public void Init()
    {
        anim.Flash = 0;
        anim.Position = Vec2.Zero;
        anim.Scale = Vec2.One;
        anim.Stop();
        if (anim.Rig.Animations.ContainsKey(idle))
            SetAnimIdle();
    }

    /// <summary>Leaves the animation alone if it is the current one, even when it has finished.</summary>
    public void SetAnim(string a_name, bool a_isLoop)
    {
        if (anim.Current?.Name != a_name)
            SetForceAnim(a_name, a_isLoop);
    }

    public void SetForceAnim(string a_name, bool a_isLoop) => anim.Play(a_name, a_isLoop);

    public void BuffAttackSpeed() => anim.Speed += Data.itemDrop_Data.attackSpeed;

    public void SpawnHit(Vec2 a_pos) => Pool.Spawn<HitControl>(StrPool.name_hit).Init(a_pos);

    /// <summary>Lights the figure up and jars it, so that a blow shows even on one that does not stagger.</summary>
    public void Flash()
    {
        tweenFlash.Kill();
        tweenFlash = anim.TweenValue(FlashStrength, 0, FlashTime, showFlash).Eased(Ease.InQuad);
    }

    /// <summary>Grows the figure out of its portal.</summary>
    public void Emerge() => anim.Scaled(EmergeScale).TweenScale(1, EmergeTime).Eased(Ease.OutBack);

    /// <summary>Slides sideways, never out of the room. A slide already under way goes on.</summary>
    public void HeroDoMoveX(float a_value, float a_duration, Ease a_ease = Ease.OutQuad, Action? a_callBack = null)
    {
        var node = _Hero.Node;
        tweenHeroDoMoveX = node.TweenValue(node.X, node.X + a_value, a_duration, runDoMove).Eased(a_ease).Then(a_callBack);
    }

    public void StopHeroDoMoveX() => tweenHeroDoMoveX.Kill();

    /// <summary>Flies to a point, inside the room or not.</summary>
    public void HeroDoMoveDir(Vec2 a_pos, float a_duration, Action? a_callBack = null, Ease a_ease = Ease.OutQuad)
    {
        StopHeroDoMoveDir();
        tweenHeroDoMoveDir = _Hero.Node.TweenPosition(a_pos, a_duration).Eased(a_ease).Then(a_callBack);
    }

    public void StopHeroDoMoveDir() => tweenHeroDoMoveDir.Kill();

    void ShowFlash(float strength)
    {
        anim.Flash = strength;
        anim.X = ShudderReach * strength * MathF.Sin(ShudderRate * strength);
    }

    void RunDoMove(float x)
    {
        _Hero.Node.X = _Hero.WithinRoom(x);
        _Hero.ShowPlayerInRoad();
    }
}
