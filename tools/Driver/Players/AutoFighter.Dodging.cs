using Cindermarch.Game.Enemies;

namespace Cindermarch.Driver.Players;

// Getting out of the way, when it notices in time.
public sealed partial class AutoFighter
{
    const double NoticesBoss = 0.65, NoticesOthers = 0.35;
    const float HeroHalfWidth = 0.6f;

    /// <summary>It moves when a blow is seen to be this near, of which its reaction takes the first part.</summary>
    const float Warning = 0.6f;

    /// <summary>For each danger in sight, whether it has been noticed.</summary>
    readonly Dictionary<Component, bool> noticed = [];

    bool Dodge(Glimpse seen)
    {
        foreach (var source in noticed.Keys.Except(seen.Dangers.Select(danger => danger.Source)).ToList())
            noticed.Remove(source);
        foreach (var danger in seen.Dangers)
        {
            if (!noticed.ContainsKey(danger.Source))
                noticed[danger.Source] = dice.NextDouble() < (danger.Source is Boss ? NoticesBoss : NoticesOthers);
            if (!noticed[danger.Source] || danger.Seconds > Warning || Hero.isSky)
                continue;
            if (X < danger.Left - HeroHalfWidth || X > danger.Right + HeroHalfWidth)
                continue;
            return Evade(danger);
        }
        return false;
    }

    // A dash passes through anything unharmed, and a jump clears shots. Failing those, it runs.
    bool Evade(Danger danger)
    {
        if (danger.Source is EnemyArrow)
            return stepsToNextPress <= 0 && Use(CoolDownState.jump);
        Steer(0);
        if (stepsToNextPress <= 0 && !Use(CoolDownState.dash))
            Steer(danger.Source is Boss boss ? WayOut(danger, boss) : Nearer(danger));
        return true;
    }

    int Nearer(Danger danger) => X - danger.Left < danger.Right - X ? -1 : 1;

    // A boss bars the way on foot, so the hero runs out by the nearer side that the boss does not stand on.
    int WayOut(Danger danger, Boss boss)
    {
        int side = Nearer(danger);
        float exit = side < 0 ? danger.Left - HeroHalfWidth : danger.Right + HeroHalfWidth;
        float bossFace = boss._XBox.Area.Center.X - side * boss._XBox.Area.Width / 2;
        return (boss.Node.X - X) * side > 0 && (exit - bossFace) * side > 0 ? -side : side;
    }
}
