using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cindermarch.Desktop;

/// <summary>How soon the player's system takes a second click for a double click, where it says.</summary>
public static partial class SystemDoubleClick
{
    // Asking takes a process on Linux, which must not hold up the first frame.
    const int PatienceMilliseconds = 2000;

    // Longer than any desktop offers, and so no setting at all.
    const int LongestMilliseconds = 5000;

    /// <summary>Seconds, or null where the system does not say.</summary>
    public static Task<float?> AskAsync() => OperatingSystem.IsWindows()
        ? Task.FromResult<float?>(GetDoubleClickTime() / 1000f)
        : Task.Run(FromDesktopSettings);

    /// <summary>The desktop's setting, in milliseconds, as in "uint32 400".</summary>
    public static float? Parse(string said) =>
        said.Trim().Split(' ') is [.., var last] && int.TryParse(last, out int milliseconds)
        && milliseconds is > 0 and < LongestMilliseconds
            ? milliseconds / 1000f
            : null;

    static float? FromDesktopSettings()
    {
        try
        {
            using var asking = Process.Start(new ProcessStartInfo("gsettings",
                ["get", "org.gnome.desktop.peripherals.mouse", "double-click"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (asking is null)
                return null;
            var said = asking.StandardOutput.ReadToEndAsync();
            if (!asking.WaitForExit(PatienceMilliseconds))
            {
                asking.Kill();
                return null;
            }
            return asking.ExitCode == 0 ? Parse(said.Result) : null;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    [LibraryImport("user32.dll")]
    private static partial uint GetDoubleClickTime();
}
