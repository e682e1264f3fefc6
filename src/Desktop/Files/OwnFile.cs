namespace Cindermarch.Desktop.Files;

/// <summary>
/// Opens one of the game's own files beside the save to write. Through a link, or a second name of another file, the
/// bytes would land in the save or outside its folder, and a file that another user left, as a run as root does,
/// would refuse them for good. Whatever stands there instead is kept aside, and a file of the game's own made: the
/// caller carries on what it read from a file that may be read.
/// </summary>
static class OwnFile
{
    /// <exception cref="IOException">Nothing can be written there.</exception>
    /// <exception cref="UnauthorizedAccessException">Nor there.</exception>
    public static FileStream OpenToWrite(string path)
    {
        if (new FileInfo(path).LinkTarget is not null
            || Inode.At(path) is { Kind: not (InodeKind.File or InodeKind.Missing) } or { Names: > 1 })
            RegularFile.SetAside(path, path);
        try
        {
            return RegularFile.OpenToWrite(path);
        }
        catch (UnauthorizedAccessException) when (Inode.At(path) is { Kind: InodeKind.File })
        {
            RegularFile.SetAside(path, path, Permission.MayRead(path) ? "unwritable" : "unreadable");
            return RegularFile.OpenToWrite(path);
        }
    }
}
