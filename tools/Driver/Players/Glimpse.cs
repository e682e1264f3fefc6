/*
 * Reduces a battle to what a player could see at one moment: foes, coming blows, loot and healing.
 * AutoFighter takes a Glimpse at each step and acts on one that is a dozen steps old, which works
 * because positions are copied as numbers and do not move on with the battle. Only Danger.Source
 * refers to a live component, and AutoFighter uses it to remember which dangers were noticed.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Battle.Pickups;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Driver.Players;

/// <summary>An enemy as the eye takes it in.</summary>
public readonly record struct Foe(float X, float HalfWidth, bool IsBoss)
{
    /// <summary>The clear ground between it and a place.</summary>
    public float GapTo(float x) => Math.Max(0, Math.Abs(X - x) - HalfWidth);
}

/// <summary>A blow that is being wound up, or a shot in the air, and the stretch of ground that it will hit.</summary>
public readonly record struct Danger(Component Source, float Left, float Right, float Seconds);

/// <summary>What can be seen of a battle at one moment.</summary>
public sealed class Glimpse
{
    /// <summary>
    /// Lengths are in world units, and ShotSpeed turns a shot's distance into seconds.
    /// </summary>
    const float ShotSpeed = 8, ShotRange = 5, ChargeLength = 5, DiveLength = 3.5f;

    public List<Foe> Foes { get; } = [];
    public List<Danger> Dangers { get; } = [];
    public List<float> Loot { get; } = [];
    /// <summary>
    /// Null when none is in sight; of several, the one visited last is kept.
    /// </summary>
    public float? Chest { get; private set; }
    public float? Bird { get; private set; }

    public static Glimpse Of(BaseGameManager battle, HeroControl hero)
    {
        var glimpse = new Glimpse();
        foreach (var enemy in battle.lstEnemy.Where(enemy => enemy.IsAlive))
            glimpse.Note(enemy);
        foreach (var node in Stage.Current.World.Children.Where(node => node.Active))
        {
            if (node.Get<Loot>() is not null)
                glimpse.Loot.Add(node.X);
            else if (node.Get<HPChest>() is not null)
                glimpse.Chest = node.X;
            else if (node.Get<BlackBird>() is { IsAlive: true })
                glimpse.Bird = node.X;
            else if (node.Get<EnemyArrow>() is { } shot)
                glimpse.Note(shot, hero);
        }
        return glimpse;
    }

    void Note(HeroControl enemy)
    {
        var skeleton = enemy._Anim.anim;
        Foes.Add(new Foe(enemy.Node.X, skeleton.Rig.Boxes[XBox.BoxName].Width / 2, enemy is Boss));
        // At most one danger is noted for each enemy: the first event in the list that is still to
        // come and has an area.
        foreach (var blow in skeleton.Current!.Events)
        {
            if (blow.Time < skeleton.Time || AreaOf(blow, enemy) is not { } area)
                continue;
            // Some attacks carry the enemy forward, so the stretch reaches beyond the box. For the
            // charge it shrinks with the animation: at 0.4 seconds it is 5 * 0.6 = 3, and from 1
            // second on it is 0.
            float ahead = enemy switch
            {
                Enemy_9 { heroState: HeroState.attackOfEnemy_2 } => ChargeLength * Math.Max(0, 1 - skeleton.Time),
                Enemy_11 => DiveLength,
                _ => 0,
            };
            // Facing mirrors the box. An enemy at 10 that faces left (-1), with an area from 0.5
            // to 2 and nothing ahead, gives 9.5 and 8, which Min and Max then put in order.
            float from = enemy.Node.X + enemy.Facing * area.Min.X, to = enemy.Node.X + enemy.Facing * (area.Max.X + ahead);
            Dangers.Add(new Danger(enemy, Math.Min(from, to), Math.Max(from, to), blow.Time - skeleton.Time));
            return;
        }
    }

    void Note(EnemyArrow shot, HeroControl hero)
    {
        float gap = hero.Node.X - shot.Node.X;
        bool fliesRight = Math.Abs(shot.Node.Rotation) < 90;
        // Only a shot that flies towards the hero counts. One at 3 flying right, with the hero at
        // 7, has a gap of 4, so it covers -2 to 8 and lands in 4 / 8 = 0.5 seconds.
        if (fliesRight == gap > 0 && Math.Abs(gap) < ShotRange)
            Dangers.Add(new Danger(shot, shot.Node.X - ShotRange, shot.Node.X + ShotRange, Math.Abs(gap) / ShotSpeed));
    }

    /// <summary>
    /// Events without an area give null and are passed over. The cast demands that only an
    /// Enemy_10_Boss_3 raises e_fire_on, where the event's value picks the skill.
    /// </summary>
    static Rect? AreaOf(AnimationEvent blow, HeroControl enemy) => blow.Name switch
    {
        AnimManager.e_enable => enemy._Anim.anim.Box(ZBox.BoxName),
        AnimManager.e_fire_on => ((Enemy_10_Boss_3)enemy).enemy_10_skill[blow.Value].Area,
        _ => null,
    };
}
