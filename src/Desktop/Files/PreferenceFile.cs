using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cindermarch.Desktop.Files;

/// <summary>The preference file and its backup. Wherever a write is cut short, a whole state is left on the disk.</summary>
sealed class PreferenceFile(string folder) : IDisposable
{
    // A real save is some kilobytes. This is far more, and keeps every text in it short of what JSON can write.
    const int LargestSave = 4 << 20;

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly FolderLock folderLock = new(folder);

    // Files that held something unreadable. They are kept aside at the next write, and none becomes the backup.
    readonly HashSet<string> damaged = [];
    string? source;
    JsonObject? earlier;

    string Backup => path + ".backup";

    public static string Snapshot(JsonObject values) => values.ToJsonString(Readable);

    /// <exception cref="SaveFolderInUseException">Another copy of the game has the folder.</exception>
    public (JsonObject Values, StorageNotice? Notice) Open()
    {
        // A folder that cannot be written can still be played from; the first save will say so.
        Attempt(folderLock.Take);

        if (Read(path) is { } values)
        {
            source = path;
            return (values, null);
        }
        if (File.Exists(path))
            damaged.Add(path);
        if (Read(Backup) is { } backup)
        {
            source = Backup;
            return (backup, StorageNotice.BackupUsed);
        }
        return ([], damaged.Count > 0 ? StorageNotice.StartedAfresh : null);
    }

    /// <summary>
    /// For a value of the opened file that cannot be used: the backup's values, or null when they are what was opened.
    /// The opened file is kept aside at the next write.
    /// </summary>
    public JsonObject? Recover()
    {
        if (source is null)
            return null;
        lock (damaged)
            damaged.Add(source);
        return source == path ? earlier ??= Read(Backup) ?? [] : null;
    }

    /// <summary>False when the disk refused; the files are then as they were.</summary>
    public bool Write(string snapshot)
    {
        try
        {
            return Attempt(() => Replace(snapshot));
        }
        catch (SaveFolderInUseException)
        {
            // The folder could not be locked at the start, and another copy has taken it since.
            return false;
        }
    }

    public void Dispose() => folderLock.Dispose();

    void Replace(string snapshot)
    {
        folderLock.Take();
        string temporary = path + ".tmp";

        // Whatever was left in the way goes: a FIFO would hold the write up for ever.
        File.Delete(temporary);
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(snapshot));
            stream.Flush(flushToDisk: true);
        }

        // A damaged file must not become the backup, and someone may yet want to rescue it.
        lock (damaged)
        {
            foreach (string file in damaged.Where(File.Exists))
                File.Move(file, FreeNameForDamaged());
            damaged.Clear();
        }

        if (File.Exists(path))
            File.Replace(temporary, path, Backup);
        else
            File.Move(temporary, path);
        FolderSync.Sync(folder);
    }

    string FreeNameForDamaged() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));

    static JsonObject? Read(string file)
    {
        try
        {
            // Valid JSON that holds none of the game's keys is no save, and the backup must not give way to it.
            if (JsonNode.Parse(RegularFile.ReadText(file, LargestSave), documentOptions: Strict) is not JsonObject values
                || !values.Any(value => Keys.All.Contains(value.Key)))
                return null;

            // Texts are decoded only when used, and an escape for half a letter must not wait until then to throw.
            values.ToJsonString();
            return values;
        }
        catch (Exception error) when (IsRefusal(error) || error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return false;
        }
    }

    static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
