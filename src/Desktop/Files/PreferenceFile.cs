using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cindermarch.Desktop.Files;

/// <summary>The preference file and its backup. Wherever a write is cut short, a whole state is left on the disk.</summary>
sealed class PreferenceFile(string folder) : IDisposable
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly FolderLock folderLock = new(folder);
    bool damaged;

    string Backup => path + ".backup";

    public static string Snapshot(JsonObject values) => values.ToJsonString(Readable);

    /// <exception cref="SaveFolderInUseException">Another copy of the game has the folder.</exception>
    public (JsonObject Values, StorageNotice? Notice) Open()
    {
        // A folder that cannot be written can still be played from; the first save will say so.
        Attempt(folderLock.Take);

        if (Read(path) is { } values)
            return (values, null);
        damaged = File.Exists(path);
        if (Read(Backup) is { } earlier)
            return (earlier, StorageNotice.BackupUsed);
        return ([], damaged ? StorageNotice.StartedAfresh : null);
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
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(snapshot));
            stream.Flush(flushToDisk: true);
        }

        // A damaged file must not become the backup, and someone may yet want to rescue it.
        if (damaged && File.Exists(path))
            File.Move(path, FreeNameForDamaged());
        damaged = false;

        if (File.Exists(path))
            File.Replace(temporary, path, Backup);
        else
            File.Move(temporary, path);
    }

    string FreeNameForDamaged() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));

    static JsonObject? Read(string file)
    {
        try
        {
            var values = JsonNode.Parse(File.ReadAllText(file), documentOptions: Strict) as JsonObject;

            // Texts are decoded only when used, and an escape for half a letter must not wait until then to throw.
            values?.ToJsonString();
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
