namespace Cindermarch.Game.Platform;

/// <summary>The key-value store that outlives the process. Writes take effect at once and never wait.</summary>
public interface IPreferenceStore
{
    /// <summary>Empty when the key is absent.</summary>
    string GetString(string key);

    /// <summary>Whether anything at all, even a null or an empty text, is stored under the key.</summary>
    bool Has(string key);

    void SetString(string key, string value);

    /// <summary>
    /// What the earlier copy of the data holds under the key, as text, for a value that does not read; empty when there
    /// is none. The data that held the value is then kept aside, and never becomes the earlier copy.
    /// </summary>
    string GetEarlierString(string key);

    /// <summary>0 when the key is absent; null when what it holds is no whole number.</summary>
    int? GetInt(string key);

    void SetInt(string key, int value);

    /// <summary>The next thing the player should be told about the stored data; each is given out once.</summary>
    StorageNotice? TakeNotice();

    /// <summary>The latest attempt to put the data on the disk failed; it is false before the first.</summary>
    bool LastWriteFailed { get; }
}

/// <summary>What can go wrong with the stored data without stopping the game.</summary>
public enum StorageNotice
{
    /// <summary>The data was damaged, and an earlier copy took its place.</summary>
    BackupUsed,

    /// <summary>The data was missing, and an earlier copy took its place.</summary>
    BackupUsedForMissing,

    /// <summary>The data may not be read, and an earlier copy took its place.</summary>
    BackupUsedForUnreadable,

    /// <summary>Neither the data nor its copy could be read.</summary>
    StartedAfresh,

    /// <summary>
    /// No copy could be read, and one that may not be read is kept as it is: nothing is written until a relaunch.
    /// </summary>
    CannotRead,

    /// <summary>Another copy of the game has had the folder since: nothing is written until a relaunch.</summary>
    TakenOver,

    /// <summary>Writing fails for a cause that is none of those below; the store keeps trying.</summary>
    CannotSave,

    /// <summary>Writing fails for want of space; the store keeps trying.</summary>
    DiskFull,

    /// <summary>The disk or the folder may not be written; the store keeps trying.</summary>
    ReadOnly,

    /// <summary>The data would be too large to be read back, so it is not written; the store keeps trying.</summary>
    TooLarge,
}
