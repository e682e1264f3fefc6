using System.Text.Json;
using System.Text.Json.Serialization;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Desktop.Services;

/// <summary>Local notifications, kept in a file so that they outlast the run that scheduled them.</summary>
public sealed class NotificationSchedule : ILocalNotifications
{
    // The game keeps three at most, in some hundred bytes.
    const int LargestSchedule = 64 << 10;

    readonly string path;
    readonly Func<DateTime> now;
    readonly List<Notification> pending;

    public NotificationSchedule(string path, Func<DateTime> now)
    {
        this.path = path;
        this.now = now;

        // One that fell due while the game was closed has missed its moment.
        pending = [.. Load().OfType<Notification>().Where(notification => notification.Due > now())];
    }

    public void Schedule(int id, TimeSpan delay, string title, string message)
    {
        pending.RemoveAll(notification => notification.Id == id);
        pending.Add(new Notification(id, now() + delay, title, message));
        Save();
    }

    public void Cancel(int id)
    {
        if (pending.RemoveAll(notification => notification.Id == id) > 0)
            Save();
    }

    /// <summary>Removes and returns a notification whose time has come, if there is one.</summary>
    public Notification? TakeDue()
    {
        var due = pending.Find(notification => notification.Due <= now());
        if (due is not null)
            Cancel(due.Id);
        return due;
    }

    List<Notification> Load()
    {
        try
        {
            return JsonSerializer.Deserialize(
                RegularFile.ReadText(path, LargestSchedule), ScheduleJson.Default.ListNotification) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    void Save()
    {
        try
        {
            using var stream = OwnFile.OpenToWrite(path);
            stream.SetLength(0);
            JsonSerializer.Serialize(stream, pending, ScheduleJson.Default.ListNotification);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The schedule still holds for this run.
        }
    }
}

/// <summary>A reminder, and the time at which it is to be shown.</summary>
public sealed record Notification(int Id, DateTime Due, string Title, string Message);

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<Notification>))]
sealed partial class ScheduleJson : JsonSerializerContext;
