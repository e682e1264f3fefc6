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

    // A dash passes through anything unharmed but a boss, and a jump clears shots. Failing those, it runs.
    bool Evade(Danger danger)
    {
        if (danger.Source is EnemyArrow)
            return stepsToNextPress <= 0 && Use(CoolDownState.jump);
        if (danger.Source is Boss boss)
            return Flee(danger, boss);
        Steer(0);
        if (stepsToNextPress <= 0 && !Use(CoolDownState.dash))
            Steer(X - danger.Left < danger.Right - X ? -1 : 1);
        return true;
    }

    // A boss bars the way through, so the hero leaves by the nearer side that the boss does not stand on.
    bool Flee(Danger danger, Boss boss)
    {
        int side = X - danger.Left < danger.Right - X ? -1 : 1;
        float exit = side < 0 ? danger.Left - HeroHalfWidth : danger.Right + HeroHalfWidth;
        float bossFace = boss._XBox.Area.Center.X - side * boss._XBox.Area.Width / 2;
        if ((boss.Node.X - X) * side > 0 && (exit - bossFace) * side > 0)
            side = -side;
        Steer(side);
        if (Hero.Facing == side && stepsToNextPress <= 0)
            Use(CoolDownState.dash);
        return true;
    }
}
