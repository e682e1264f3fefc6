using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Effects;

/// <summary>The shock wave round a hero who levels up. It plays each time its node is switched on.</summary>
public abstract class LevelUpWave : Component
{
    static readonly Rect Reach = new(-5, 0, 10, 4);

    protected Skeleton anim { get; } = new("fx/level-up");

    // Over the enemies but behind the hero, whom its light would wash out.
    protected override void OnAttach() =>
        Node.Hidden().OnLayer(BattleLayer.Hero - 1).With(anim).Add(new TriggerBox(Reach, Strs.tag_Enemy));

    protected override void OnEnable() => anim.Play("levelUp");
}

/// <summary>Gathers the enemies it touches and knocks them all down as it bursts.</summary>
public sealed class LevelUpControl : LevelUpWave
{
    const string e_fall = "e_fall", e_show = "e_show";

    readonly List<HeroControl> lstEnemy = [];
    Action? callBack;

    /// <param name="a_callBack">Runs once, when the wave is spent.</param>
    public void Init(Action a_callBack)
    {
        callBack = a_callBack;
        lstEnemy.Clear();
        Node.Active = true;
        anim.Play("levelUp");
    }

    protected override void OnCreate() => anim.EventFired += OnEvent;

    protected override void OnContact(TriggerBox other)
    {
        var enemy = XBox.OwnerOf(other);
        if (!lstEnemy.Contains(enemy))
            lstEnemy.Add(enemy);
    }

    void OnEvent(AnimationEvent fired)
    {
        if (fired.Name == e_fall)
        {
            foreach (var enemy in lstEnemy)
                enemy.HeroFall();
            lstEnemy.Clear();
        }
        else if (fired.Name == e_show)
        {
            var spent = callBack;
            callBack = null;
            spent?.Invoke();
        }
    }
}

/// <summary>Knocks each enemy down the moment it touches.</summary>
public sealed class LevelUpControl_2 : LevelUpWave
{
    protected override void OnContact(TriggerBox other) => XBox.OwnerOf(other).HeroFall();
}
