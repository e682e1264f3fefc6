namespace Cindermarch.Game.GameData.Balances;

/// <summary>Counts a shown balance to a new value. Each change replaces the count before it.</summary>
sealed class BalanceCount(Balance balance, Component owner)
{
    const float Duration = 0.5f;

    Tween running;

    public void Run(int from, int to)
    {
        running.Kill();
        // On real time, because a revive is paid for while the battle stands still.
        running = owner.Node.TweenCount(from, to, Duration, balance.Set).Unscaled();
    }

    public void Jump(int to)
    {
        running.Kill();
        balance.Set(to);
    }
}
