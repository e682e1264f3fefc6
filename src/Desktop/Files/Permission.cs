using System.Runtime.InteropServices;

namespace Cindermarch.Desktop.Files;

/// <summary>What this user may do with a path, asked of the system without opening anything.</summary>
static class Permission
{
    const int Read = 4, Write = 2, Enter = 1;

    /// <summary>False only where the system says no: opening a FIFO to find out would wait for a writer.</summary>
    public static bool MayRead(string path) => Allows(path, Read);

    public static bool MayEnter(string folder) => Allows(folder, Enter);

    public static bool MayWriteIn(string folder) => Allows(folder, Write | Enter);

    // Windows has no such call; there the attempt itself is the answer.
    static bool Allows(string path, int mode) => OperatingSystem.IsWindows() || access(path, mode) == 0;

    [DllImport("libc", SetLastError = true)]
    static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
