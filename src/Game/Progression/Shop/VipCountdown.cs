namespace Cindermarch.Game.Progression.Shop;

/// <summary>Keeps a card or a badge in step with its VIP tier's time left, and ends a tier that has none.</summary>
/// <param name="showRunning">Told whether the tier runs, whenever that may have changed.</param>
public sealed class VipCountdown(int id, Label txtTime, Action<bool> showRunning) : Component
{
    readonly Countdown countdown = new(left => txtTime.Text = secondsToString(left));

    static DataManager Manager => DataManager.instance;

    /// <summary>Whole days, rounded up, until the last one, which is shown as a clock.</summary>
    public static string secondsToString(int seconds) => seconds >= TimeSpan.SecondsPerDay
        ? $"{Math.Ceiling((double)seconds / TimeSpan.SecondsPerDay)} {Localisation.Get("Main/main_ui_dayofvip")}"
        : DataManager.secondsToString(seconds);

    protected override void OnAttach() => Node.Add(countdown);

    protected override void OnEnable()
    {
        Manager.vipAction.Subscribe(this, CheckCoolDownTime);
        CheckCoolDownTime();
    }

    void CheckCoolDownTime()
    {
        countdown.Stop();
        int curSecond = Manager.VipSecondsLeft(id);
        showRunning(curSecond > 0);
        if (curSecond > 0)
            countdown.Run(curSecond, CheckCoolDownTime);
        else if (Manager.vip.vips[id].second > 0)
            Manager.ResetVip(id);
    }
}
