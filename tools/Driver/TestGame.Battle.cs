using System.Runtime.CompilerServices;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Driver;

// Playing a battle with the keys.
public sealed partial class TestGame
{
    const float StrikingDistance = 1.6f;

    static readonly Key[] SkillKeys = [Key.P, Key.O, Key.I, Key.U];

    public BaseGameManager Battle =>
        Stage.World.Children.Select(node => node.Get<BaseGameManager>()).OfType<BaseGameManager>().First();

    public HeroControl Player => Battle._Player!;

    public List<HeroControl> LivingEnemies => Battle.lstEnemy.FindAll(enemy => enemy.IsAlive);

    public TestGame WaitForHero() => WaitUntil(() => Battle._Player?.heroState == HeroState.idle);

    /// <summary>Walks right until the room's first enemy has arrived.</summary>
    public TestGame WalkIntoWave()
    {
        WaitUntil(() => Battle._Player is not null);
        Stage.Input.KeyDown(Key.D);
        WaitUntil(() => LivingEnemies.Count > 0);
        Stage.Input.KeyUp(Key.D);
        return Step();
    }

    /// <summary>Makes for the nearest enemy and hits it with all there is; with none about, walks on.</summary>
    public TestGame FightUntil(Func<bool> done, float seconds = 300, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        WaitUntil(() => done() || PressNextKeys(), seconds, what);
        Stage.Input.ReleaseAll();
        return this;
    }

    /// <summary>Kills a fighter outright, through the same path as any other blow.</summary>
    public TestGame Slay(HeroControl fighter) => Wound(fighter, fighter._HP.maxHP + fighter._HP.def + 2);

    public TestGame Wound(HeroControl fighter, int damage)
    {
        fighter.GetHit(fighter._XBox.Position, damage, AttackType.skill, DamageState.none);
        return this;
    }

    bool PressNextKeys()
    {
        if (Battle._Player is not { Node.X: var x } hero)
            return false;

        var gap = LivingEnemies.MinBy(enemy => Math.Abs(enemy.Node.X - x))?.Node.X - x ?? float.PositiveInfinity;
        Stage.Input.KeyUp(gap < 0 ? Key.D : Key.A);
        Stage.Input.KeyDown(gap < 0 ? Key.A : Key.D);
        if (Math.Abs(gap) > StrikingDistance || !hero.CheckAcceptAtk())
            return false;

        foreach (var key in hero.FacesLeft == gap < 0 ? SkillKeys.Append(Key.J) : [Key.J])
        {
            Stage.Input.KeyDown(key);
            Stage.Input.KeyUp(key);
        }
        return false;
    }
}
