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

    readonly string path = Path.Combine(folder, "preferences.lock");
    FileStream? held;

    // Once another copy has had the folder, whatever this one wrote would undo that copy's progress.
    bool lost;

    /// <summary>Takes the lock unless it is held already, creating the folder if need be.</summary>
    /// <param name="isAsLeft">
    /// Asked when the lock has to be taken afresh: whether the save is still as this copy last saw it.
    /// </param>
    /// <exception cref="SaveFolderInUseException">Another copy holds it, or has held it since this one had it.</exception>
    public void Take(Func<bool> isAsLeft)
    {
        if (lost)
            throw new SaveFolderInUseException(folder);
        Directory.CreateDirectory(folder);
        try
        {
            // Once deleted or replaced, the lock keeps nobody out, and another copy may have started since.
            if (held is not null && !IsStillInPlace(held))
            {
                held.Dispose();
                held = null;
            }
            if (held is not null)
                return;
            if (!isAsLeft())
                throw Lost();
            // No copy of the game can hold such a thing, and it would refuse every save.
            if (RegularFile.BarsAFile(path))
                RegularFile.SetAside(path, path);
            held = Open();
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw Lost();
        }
    }

    public void Dispose() => held?.Dispose();

    FileStream Open()
    {
        try
        {
            // For reading alone, a FIFO put in its place would hold the launch up until someone wrote to it.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (Inode.At(path) is { Kind: InodeKind.File })
        {
            return OpenForeign();
        }
    }

    // Left by a run as root, say. Nothing is ever written to it, and held for reading it keeps others out as well.
    FileStream OpenForeign()
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (Inode.At(path) is { Kind: InodeKind.File } other)
        {
            // Nor may it be read. Unless a copy of the game holds it, it keeps nobody out, and a lock of this copy's
            // own takes its place.
            if (HeldLocks.IsHeld(other))
                throw Lost();
            RegularFile.SetAside(path, path);
            return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
    }

    SaveFolderInUseException Lost()
    {
        lost = true;
        return new SaveFolderInUseException(folder);
    }

    // Where the system cannot say, as on Windows, which refuses to delete an open file, the lock is taken to be there.
    bool IsStillInPlace(FileStream lockFile) =>
        Inode.Of(lockFile.SafeFileHandle) is not { } mine || Inode.At(path) is not { } there || there.IsSameAs(mine);
}
