namespace Cindermarch.Desktop.Files;

/// <summary>Another copy of the game is saving to the same folder.</summary>
public sealed class SaveFolderInUseException(string folder)
    : Exception($"Cindermarch is already running with the saved game in {folder}. Close it, or choose another --save-dir.");

/// <summary>Keeps a second copy of the game out of a folder. The system lets go of it however the process ends.</summary>
sealed class FolderLock(string folder) : IDisposable
{
    const int BusyOnLinux = 11;
    const int BusyOnMac = 35;
    const int BusyOnWindows = unchecked((int)0x80070020);

    FileStream? held;

    /// <summary>Takes the lock unless it is held already, creating the folder if need be.</summary>
    public void Take()
    {
        Directory.CreateDirectory(folder);
        try
        {
            string path = Path.Combine(folder, "preferences.lock");
            // No copy of the game can hold such a thing, and it would refuse every save.
            if (held is null && RegularFile.BarsAFile(path))
                RegularFile.SetAside(path, path);
            // For reading alone, a FIFO put in its place would hold the launch up until someone wrote to it.
            held ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new SaveFolderInUseException(folder);
        }
    }

    public void Dispose() => held?.Dispose();
}
