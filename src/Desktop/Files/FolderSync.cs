using System.Runtime.InteropServices;

namespace Cindermarch.Desktop.Files;

/// <summary>Puts the names in a folder on the disk, so that a rename outlives a power cut.</summary>
static class FolderSync
{
    const int ReadOnly = 0;

    /// <summary>Does what it can: some file systems refuse, and the rename has been made either way.</summary>
    public static void Sync(string folder)
    {
        // Windows has no such call for a folder, and its file system journals a rename.
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        fsync(handle);
        close(handle);
    }

    [DllImport("libc")]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")] static extern int fsync(int handle);
    [DllImport("libc")] static extern int close(int handle);
}
