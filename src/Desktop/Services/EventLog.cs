using System.Text;
using System.Text.Json.Nodes;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Desktop.Services;

/// <summary>Analytics and social events, kept as JSON lines in a file of bounded size and sent nowhere.</summary>
public sealed class EventLog(string path, Func<DateTime> now, int maxBytes = 512 * 1024) : IAnalytics, ISocialNetwork
{
    bool isCollecting;

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name) => Collect(new() { ["event"] = name });

    public void LogEvent(string name, string parameter, int value) =>
        Collect(new() { ["event"] = name, ["parameters"] = new JsonObject { [parameter] = value } });

    public void SetUserProperty(string name, string value) => Collect(new() { ["property"] = name, ["value"] = value });

    public void Init() => Append("social", new() { ["event"] = "init" });

    public void LogAppEvent(string name, float? valueToSum) =>
        Append("social", new() { ["event"] = name, ["value"] = valueToSum });

    // There is no account to sign in to.
    public void Authenticate(Action<bool> answered) => answered(false);

    void Collect(JsonObject entry)
    {
        if (isCollecting)
            Append("analytics", entry);
    }

    void Append(string service, JsonObject entry)
    {
        entry.Insert(0, "time", now());
        entry.Insert(1, "service", service);
        try
        {
            using (var stream = RegularFile.OpenToWrite(path))
            {
                stream.Seek(0, SeekOrigin.End);
                stream.Write(Encoding.UTF8.GetBytes(entry.ToJsonString() + Environment.NewLine));
            }
            if (new FileInfo(path).Length > maxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost event is not worth interrupting the game for.
        }
    }

    void DropOlderHalf()
    {
        string[] lines = File.ReadAllLines(path);
        File.WriteAllLines(path, lines.Skip(lines.Length / 2));
    }
}
