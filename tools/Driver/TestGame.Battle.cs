using System.Runtime.CompilerServices;
using Cindermarch.Driver.Players;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Driver;

// Playing a battle with the keys.
public sealed partial class TestGame
{
    public BaseGameManager Battle =>
        Stage.World.Children.Select(node => node.Get<BaseGameManager>()).OfType<BaseGameManager>().First();

    public HeroControl Player => Battle._Player!;

    public List<HeroControl> LivingEnemies => Battle.lstEnemy.FindAll(enemy => enemy.IsAlive);

    /// <summary>A popup or the tutorial is in the way of the controls.</summary>
    public bool IsInterrupted => PopupManager.instance.activePopups.Count > 0 || TutManager.instance.IsShading;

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

    /// <summary>Leaves the keys to an <see cref="AutoFighter"/>.</summary>
    public TestGame FightUntil(
        Func<bool> done, float seconds = 300, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var fighter = new AutoFighter(this, Device.PlayerDice);
        WaitUntil(DoneOrFightOn, seconds, what);
        Stage.Input.ReleaseAll();
        return this;

        bool DoneOrFightOn()
        {
            if (done())
                return true;
            fighter.Act();
            return false;
        }
    }

    /// <summary>Kills a fighter outright, through the same path as any other blow.</summary>
    public TestGame Slay(HeroControl fighter) => Wound(fighter, fighter._HP.maxHP + fighter._HP.def + 2);

    public TestGame Wound(HeroControl fighter, int damage)
    {
        fighter.GetHit(fighter._XBox.Position, damage, AttackType.skill, DamageState.none);
        return this;
    }
}
