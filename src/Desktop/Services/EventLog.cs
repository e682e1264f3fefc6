using System.Text;
using System.Text.Json.Nodes;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Desktop.Services;

/// <summary>
/// Analytics and social events, kept as JSON lines in a file of bounded size and sent nowhere.
/// The file is written on a worker, so that a slow disk or a huge file never holds a frame up.
/// </summary>
public sealed class EventLog(string path, Func<DateTime> now, int maxBytes = 512 * 1024)
    : IAnalytics, ISocialNetwork, IDisposable
{
    // Closing waits this long at most for a disk that holds the last events up: they are not worth a game that hangs.
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    readonly List<byte[]> pending = [];
    int pendingBytes;
    Task? writing;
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

    /// <summary>Waits until the events logged so far are in the file, or were refused.</summary>
    public void Flush() => Flush(Timeout.InfiniteTimeSpan);

    public void Dispose() => Flush(ClosingPatience);

    void Flush(TimeSpan patience)
    {
        Task? last;
        lock (pending)
            last = writing;
        last?.Wait(patience);
    }

    void Collect(JsonObject entry)
    {
        if (isCollecting)
            Append("analytics", entry);
    }

    void Append(string service, JsonObject entry)
    {
        entry.Insert(0, "time", now());
        entry.Insert(1, "service", service);
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        lock (pending)
        {
            // While the disk is stuck, the newest events are the ones let go.
            if (pendingBytes + line.Length > maxBytes)
                return;
            pending.Add(line);
            pendingBytes += line.Length;
            writing ??= Task.Run(WritePending);
        }
    }

    void WritePending()
    {
        while (true)
        {
            byte[] lines;
            lock (pending)
            {
                if (pending.Count == 0)
                {
                    writing = null;
                    return;
                }
                lines = [.. pending.SelectMany(line => line)];
                pending.Clear();
                pendingBytes = 0;
            }
            try
            {
                using var stream = OwnFile.OpenToWrite(path);
                // A file as large as the disk allows cannot take one more line.
                if (stream.Length > maxBytes)
                    KeepNewest(stream, maxBytes / 2);
                AppendLines(stream, lines);
                if (stream.Length > maxBytes)
                    KeepNewest(stream, maxBytes / 2);
            }
            catch (Exception)
            {
                // A lost event is not worth interrupting the game for, and whatever failed, the next ones are tried.
            }
        }
    }

    // A write cut short leaves half a line, which must not swallow the next event.
    static void AppendLines(FileStream stream, byte[] lines)
    {
        if (stream.Seek(0, SeekOrigin.End) > 0)
        {
            stream.Seek(-1, SeekOrigin.End);
            if (stream.ReadByte() != '\n')
                stream.WriteByte((byte)'\n');
        }
        stream.Write(lines);
    }

    /// <summary>Keeps the whole lines among the last bytes, reading no more than those, whatever the file holds.</summary>
    static void KeepNewest(FileStream stream, int bytes)
    {
        byte[] tail = new byte[bytes];
        stream.Seek(-bytes, SeekOrigin.End);
        stream.ReadExactly(tail);
        // Without a line break the tail is the middle of one line too long to keep.
        int start = Array.IndexOf(tail, (byte)'\n') + 1;
        if (start == 0)
            start = bytes;
        stream.Seek(0, SeekOrigin.Begin);
        stream.Write(tail, start, bytes - start);
        stream.SetLength(bytes - start);
    }
}
