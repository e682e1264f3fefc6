namespace Cindermarch.Desktop.Files;

/// <summary>The locks that processes hold on files, as the system lists them. Known on Linux only.</summary>
static class HeldLocks
{
    const string List = "/proc/locks";

    /// <summary>Whether some process holds a lock on the file; true where the system cannot say.</summary>
    public static bool IsHeld(Inode file)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(List);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return true;
        }
        // As in "1: FLOCK  ADVISORY  WRITE 2365 fe:00:860162 0 EOF". Only the file's number is compared: some file
        // systems list another device than they report, and a lock taken to be held only keeps this copy out.
        string number = $":{file.Number}";
        return lines.Any(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Any(field =>
            field.Count(letter => letter == ':') == 2 && field.EndsWith(number, StringComparison.Ordinal)));
    }
}
