namespace Cindermarch.Game.Progression.Shop;

/// <summary>Keeps a card or a badge in step with the time that its VIP tier has left, and ends a tier that has none.</summary>
/// <param name="showRunning">Told whether the tier runs, each time the countdown looks.</param>
public sealed class VipCountdown(int id, Label txtTime, Action<bool> showRunning) : Component
{
    const float timeDelay = 1;

    static DataManager Manager => DataManager.instance;

    /// <summary>Whole days, rounded up, until the last one, which is shown as a clock.</summary>
    public static string secondsToString(int seconds) => seconds >= TimeSpan.SecondsPerDay
        ? $"{Math.Ceiling((double)seconds / TimeSpan.SecondsPerDay)} {Localisation.Get("Main/main_ui_dayofvip")}"
        : DataManager.secondsToString(seconds);

    protected override void OnEnable()
    {
        Manager.vipAction.Subscribe(this, CheckCoolDownTime);
        CheckCoolDownTime();
    }

    // Reads the date each second instead of counting, as the bonuses do: a tier runs on while the computer sleeps.
    void CheckCoolDownTime()
    {
        StopSequences();
        int curSecond = Manager.VipSecondsLeft(id);
        showRunning(curSecond > 0);
        if (curSecond > 0)
        {
            txtTime.Text = secondsToString(curSecond);
            After(timeDelay, CheckCoolDownTime);
        }
        else if (Manager.vip.vips[id].second > 0)
        {
            Manager.ResetVip(id);
        }
    }
}
