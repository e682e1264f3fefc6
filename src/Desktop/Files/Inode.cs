using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cindermarch.Desktop.Files;

/// <summary>
/// What the system knows of a file and .NET does not say: what kind of thing it is, how many names it has, and which
/// one it is, so that two names or a name and an open file can be told to be the same. Known on Linux only.
/// </summary>
readonly record struct Inode(InodeKind Kind, uint Names, ulong Device, ulong Number)
{
    const int FromWorkingFolder = -100, LinkItself = 0x100, OpenFile = 0x1000;
    const uint BasicFacts = 0x7ff;
    const int NoSuchFile = 2;

    /// <summary>What stands at the path itself, a link not followed; null where the system cannot say.</summary>
    public static Inode? At(string path) => Ask(FromWorkingFolder, path, LinkItself);

    /// <summary>The file that is open, wherever it now is, if anywhere.</summary>
    public static Inode? Of(SafeFileHandle file)
    {
        bool added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Ask((int)file.DangerousGetHandle(), "", OpenFile);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    public bool IsSameAs(Inode other) => Device == other.Device && Number == other.Number;

    // The layout of the answer is the same on every processor.
    static Inode? Ask(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        byte[] answer = new byte[256];
        if (statx(folder, path, flags, BasicFacts, answer) != 0)
            return Marshal.GetLastPInvokeError() == NoSuchFile ? new Inode(InodeKind.Missing, 0, 0, 0) : null;
        var kind = (BitConverter.ToUInt16(answer, 28) & 0xF000) switch
        {
            0x8000 => InodeKind.File,
            0x4000 => InodeKind.Folder,
            0xA000 => InodeKind.Link,
            0x1000 => InodeKind.NamedPipe,
            0x2000 or 0x6000 => InodeKind.Device,
            _ => InodeKind.Socket,
        };
        ulong device = (ulong)BitConverter.ToUInt32(answer, 136) << 32 | BitConverter.ToUInt32(answer, 140);
        return new Inode(kind, BitConverter.ToUInt32(answer, 16), device, BitConverter.ToUInt64(answer, 32));
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] answer);
}

enum InodeKind { Missing, File, Folder, Link, NamedPipe, Device, Socket }
