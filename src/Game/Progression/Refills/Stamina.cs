/*
 * Turns the time since a saved stamp into stamina points, then runs a countdown whose end credits
 * one point and calls Init again. That loop goes on until nothing is missing.
 */
namespace Cindermarch.Game.Progression.Refills;

/// <summary>Credits the stamina earned while the player was away, then counts down to each further point.</summary>
public sealed class Stamina(Amount txtTime) : Component
{
    readonly Countdown countdown = Countdown.On(txtTime);

    static DataManager Manager => DataManager.instance;

    static int Missing => Manager.ReturnMaxStamina() - Manager.game_Json.stamina;

    static int Elapsed => DateStamp.SecondsSince(Manager.buffStamina.time);

    public void Init()
    {
        if (!IsRunning)
            return;
        int period = Data.staminaBuff_Data.second;
        // With a period of 300 and 700 seconds gone, this gives 2 points and 100 seconds over.
        var (points, surplus) = Math.DivRem(Elapsed, period);
        if (Missing > 0 && points > 0)
            Credit(Math.Min(Missing, points), surplus);

        countdown.Stop();
        txtTime.Active = Missing > 0;
        // Elapsed is read afresh, after the credit: with 100 of 300 seconds carried over, 200
        // remain.
        if (txtTime.Active)
            countdown.Run(period - Elapsed, OnPointEarned);
    }

    protected override void OnAttach() => Node.Add(countdown);

    static void Credit(int points, int surplus)
    {
        Manager.RefreshStamina(surplus);
        Manager.SetReward(Data.staminaBuff_Data.idProduct, points);
    }

    void OnPointEarned()
    {
        Credit(1, 0);
        Init();
    }
}
