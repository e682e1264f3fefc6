using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cindermarch.Desktop.Files;

/// <summary>The preference file and its backup. Wherever a write is cut short, the newest whole state is what loads.</summary>
sealed class PreferenceFile(string folder) : IDisposable
{
    // A real save is some kilobytes. Both limits are far more, and keep every text in it short of what JSON can write.
    // The game may add at most the first to what the file held, and never write past the second, so that it reads back.
    const int LargestWrite = 1 << 20;
    const int LargestRead = 4 << 20;

    // The system's codes for a full disk and a read-only one: Linux and macOS share the first of each, then Windows.
    const int NoSpace = 28, OverQuotaOnLinux = 122, DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    const int ReadOnlyDisk = 30, WriteProtectedOnWindows = unchecked((int)0x80070013);

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly FolderLock folderLock = new(folder);

    // Files that held something unreadable. They are kept aside at the next write, and none becomes the backup.
    // The lock also keeps the worker and the game apart over the file that was opened.
    readonly HashSet<string> damaged = [];
    string? source;
    JsonObject? earlier;
    int largestWrite = LargestWrite;

    // Nothing was read, and something was there that may not be: it is written over by no launch that cannot read it.
    bool keepsUnread;

    // The file as this copy last left it, so that a save another copy made meanwhile is known.
    Inode? seen;

    string Backup => path + ".backup";

    // Whole only while its write is being put in place, so a whole one was cut short there and holds the newest state.
    string Temporary => path + ".tmp";

    public static string Snapshot(JsonObject values) => values.ToJsonString(Readable);

    /// <exception cref="SaveFolderInUseException">Another copy of the game has the folder.</exception>
    public (JsonObject Values, StorageNotice? Notice) Open()
    {
        // A folder that cannot be written can still be played from; the first save will say so.
        Attempt(() => folderLock.Take(isAsLeft: () => true));
        seen = Inode.At(path);

        Copy[] copies = [.. new[] { Temporary, path, Backup }.Select(Read)];
        foreach (var copy in copies.Skip(1))
        {
            if (copy.Values is null && (copy.Refused || Path.Exists(copy.Name)))
                damaged.Add(copy.Name);
        }
        if (copies.Where(copy => copy.Values is not null).ToList() is not [var opened, .. var older])
        {
            // What may not be read may be the only good copy, and a later launch may be let in.
            keepsUnread = copies.Any(copy => copy.Refused);
            return ([], damaged.Count > 0 && !keepsUnread ? StorageNotice.StartedAfresh : null);
        }

        source = opened.Name;
        earlier = older is [var next, ..] ? next.Values : null;
        // The game's own records grow a save by little; what else the file held is carried along, if it reads back.
        largestWrite = (int)Math.Min(LargestRead, LargestWrite + opened.Bytes);
        // Until it is in place, the next write could not begin without losing it.
        if (source == Temporary)
            Attempt(PutInPlace);
        if (source != Backup)
            return (opened.Values!, null);
        var main = copies[1];
        return (opened.Values!, main.Refused ? StorageNotice.BackupUsedForUnreadable
            : damaged.Contains(path) ? StorageNotice.BackupUsed : StorageNotice.BackupUsedForMissing);
    }

    /// <summary>
    /// For a value of the opened file that cannot be used: the next older copy's values, or null when there is none.
    /// The opened file is kept aside at the next write.
    /// </summary>
    public JsonObject? Recover()
    {
        lock (damaged)
        {
            if (source is null)
                return null;
            damaged.Add(source);
            return earlier;
        }
    }

    /// <summary>Null when the snapshot is on the disk; otherwise why not, and the files are then as they were.</summary>
    public StorageNotice? Write(string snapshot)
    {
        if (keepsUnread)
            return StorageNotice.CannotRead;
        byte[] bytes = Encoding.UTF8.GetBytes(snapshot);
        // The next launch would find it damaged, and the launch after would lose the good backup to it.
        if (bytes.Length > largestWrite)
            return StorageNotice.TooLarge;
        try
        {
            Replace(bytes);
            return null;
        }
        catch (SaveFolderInUseException)
        {
            return StorageNotice.TakenOver;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return error switch
            {
                UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk or WriteProtectedOnWindows }
                    => StorageNotice.ReadOnly,
                IOException { HResult: NoSpace or OverQuotaOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows }
                    => StorageNotice.DiskFull,
                _ => StorageNotice.CannotSave,
            };
        }
    }

    public void Dispose() => folderLock.Dispose();

    void Replace(byte[] bytes)
    {
        folderLock.Take(IsAsLeft);
        if (source == Temporary)
            PutInPlace();

        // Whatever was left in the way goes: a FIFO would hold the write up for ever. What may not be read may be
        // the newest state, as a run as root that was cut short leaves it, and is kept.
        if (Directory.Exists(Temporary) || RegularFile.IsBarred(Temporary))
            SetAside(Temporary);
        File.Delete(Temporary);
        using (var stream = File.Create(Temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        PutInPlace();
    }

    // The temporary file becomes the file, and the file it replaces the backup.
    void PutInPlace()
    {
        lock (damaged)
        {
            // A damaged file must not become the backup, and someone may yet want to rescue it.
            foreach (string file in damaged.Where(Path.Exists))
                SetAside(file);
            damaged.Clear();

            // A folder would refuse the file, or the removal of the old backup, for good.
            foreach (string name in new[] { path, Backup }.Where(Directory.Exists))
                SetAside(name);

            // What was opened from it may have been damaged after all, and then it has just been set aside.
            if (File.Exists(Temporary))
            {
                if (File.Exists(path))
                    File.Replace(Temporary, path, Backup);
                else
                    File.Move(Temporary, path);
            }
            if (source == Temporary)
                source = path;
            seen = Inode.At(path);
        }
        FolderSync.Sync(folder);
    }

    // Whether no file was put here since this copy last looked, by another copy, say; where the system cannot tell, none.
    bool IsAsLeft() => Inode.At(path) is not { Kind: InodeKind.File } now
        || seen is not { } last || last.Kind == InodeKind.File && now.IsSameAs(last);

    void SetAside(string file) => RegularFile.SetAside(file, path);

    static Copy Read(string file)
    {
        try
        {
            string text = RegularFile.ReadText(file, LargestRead);
            // Valid JSON that holds none of the game's keys is no save, and the backup must not give way to it.
            if (JsonNode.Parse(text, documentOptions: Strict) is not JsonObject values
                || !values.Any(value => Keys.All.Contains(value.Key)))
                return new(file);

            // Texts are decoded only when used, and an escape for half a letter must not wait until then to throw.
            values.ToJsonString();
            return new(file, values, Encoding.UTF8.GetByteCount(text));
        }
        catch (UnauthorizedAccessException)
        {
            return new(file, Refused: true);
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidOperationException)
        {
            return new(file);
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

    /// <summary>One of the files a save may be in, and what it held, if it could be read.</summary>
    readonly record struct Copy(string Name, JsonObject? Values = null, long Bytes = 0, bool Refused = false);
}
