using System.Text.Json.Nodes;

namespace Cindermarch.Desktop.Files;

/// <summary>
/// Keeps the preferences in memory and lets the file follow on a worker.
/// Snapshots are taken only between frames, so the file never holds half a purchase.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    readonly PreferenceFile file;
    readonly JsonObject values;
    readonly Queue<StorageNotice> notices = [];
    Task<StorageNotice?>? writing;
    TimeSpan sinceWrite;
    // The first write comes soon after the start, so that a folder that refuses is found on the title.
    bool unsaved = true;
    StorageNotice? failing;

    /// <exception cref="SaveFolderInUseException">Another copy of the game has the folder.</exception>
    public FilePreferenceStore(string folder)
    {
        file = new PreferenceFile(folder);
        (values, var notice) = file.Open();
        if (notice is not null)
            notices.Enqueue(notice.Value);
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cindermarch");

    public string GetString(string key) => TextOf(values[key]);

    public bool Has(string key) => values.ContainsKey(key);

    public string GetEarlierString(string key) => TextOf(file.Recover()?[key]);

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public int? GetInt(string key) => values.TryGetPropertyValue(key, out var value)
        ? value is JsonValue number && number.TryGetValue(out int whole) ? whole : null
        : 0;

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public StorageNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    public bool LastWriteFailed => failing is not null;

    /// <summary>Call between frames. Starts a write when one is due, and never waits for the disk.</summary>
    public void Tick(TimeSpan elapsed)
    {
        sinceWrite += elapsed;
        if (writing is { IsCompleted: false })
            return;
        FinishWrite();
        if (unsaved && sinceWrite >= WriteInterval)
            StartWrite();
    }

    /// <summary>Call between frames. Waits until everything is on the disk; false if the disk refused.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (unsaved)
            StartWrite();
        FinishWrite();
        return !unsaved && failing is null;
    }

    /// <summary>Lets go of the folder. It takes no snapshot, since a crash may have cut a frame short.</summary>
    public void Dispose()
    {
        FinishWrite();
        file.Dispose();
    }

    // Anything else under a record's key is handed over as its JSON, so that the game can judge it.
    static string TextOf(JsonNode? value) => value switch
    {
        null => "",
        JsonValue text when text.TryGetValue(out string? record) => record,
        _ => value.ToJsonString(),
    };

    void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        unsaved = true;
    }

    void StartWrite()
    {
        string snapshot = PreferenceFile.Snapshot(values);
        unsaved = false;
        sinceWrite = TimeSpan.Zero;
        writing = Task.Run(() => file.Write(snapshot));
    }

    void FinishWrite()
    {
        if (writing is null)
            return;
        var failure = writing.Result;
        writing = null;
        // The player hears of it once for each spell of failures, not at every retry, and again if the cause changes.
        if (failure is not null && failure != failing)
            notices.Enqueue(failure.Value);
        failing = failure;
        // These stay so until something changes, if not for good, and making the text again would only slow the frames.
        unsaved |= failure
            is not (null or StorageNotice.TooLarge or StorageNotice.CannotRead or StorageNotice.TakenOver);
    }
}
