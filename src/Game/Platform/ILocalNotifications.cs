namespace Cindermarch.Game.Platform;

/// <summary>Reminders that the device keeps, also while the game is closed.</summary>
public interface ILocalNotifications
{
    void Schedule(int id, TimeSpan delay, string title, string message);

    void Cancel(int id);
}
