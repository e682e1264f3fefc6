using System.Text;

namespace Cindermarch.Desktop.Files;

/// <summary>Reads a file that anyone could have put in the way, such as a FIFO, a device or something huge.</summary>
static class RegularFile
{
    /// <exception cref="IOException">It is missing, empty, larger than <paramref name="maxBytes"/>, or no file.</exception>
    public static string ReadText(string path, int maxBytes)
    {
        var link = new FileInfo(path);
        var target = link.ResolveLinkTarget(returnFinalTarget: true) ?? link;

        // Devices and FIFOs report no size, and opening a FIFO would wait for a writer for ever.
        if (target is not FileInfo { Exists: true, Length: > 0 } file || file.Length > maxBytes)
            throw new IOException($"{path} is no file of 1 to {maxBytes} bytes.");

        // A FIFO that holds something has a size on some systems, and the path may have changed since it was looked at.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (!stream.CanSeek || stream.Length > maxBytes)
            throw new IOException($"{path} is no file of at most {maxBytes} bytes.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        // A file saved by a text editor may begin with a byte order mark.
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Moves whatever stands at the path, a folder or a link included, to the first free name of the form
    /// <paramref name="stem"/>.unreadable-N, or as <paramref name="why"/> says, where someone may yet rescue it.
    /// </summary>
    public static void SetAside(string path, string stem, string why = "unreadable")
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}.{why}-{number}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, free);
        else
            File.Move(path, free);
    }

    /// <summary>Whether a folder, or a link that leads to no file, stands at the path, so that no file opens there.</summary>
    public static bool BarsAFile(string path)
    {
        if (Directory.Exists(path))
            return true;
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
            return false;
        try
        {
            return entry.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // Links in a loop.
            return true;
        }
    }

    /// <summary>Whether a file stands at the path that this user may not read.</summary>
    public static bool IsBarred(string path) =>
        Inode.At(path) is { Kind: InodeKind.File } && !Permission.MayRead(path);

    /// <summary>Opens a file to write, never waiting on a FIFO put in its place.</summary>
    /// <exception cref="IOException">What stands there is no file.</exception>
    public static FileStream OpenToWrite(string path)
    {
        // For writing alone, opening a FIFO would wait for a reader for ever.
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new IOException($"{path} is no file.");
    }
}
