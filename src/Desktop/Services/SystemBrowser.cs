using System.ComponentModel;
using System.Diagnostics;

namespace Cindermarch.Desktop.Services;

/// <summary>Opens web addresses in the system's browser, as one argument of its launcher, never by a shell.</summary>
public sealed class SystemBrowser(Settings settings) : IBrowser
{
    const string StorePrefix = "market://";

    public void Open(string address)
    {
        if (LaunchFor(address) is not { } launch)
            return;
        try
        {
            Process.Start(launch)?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"No browser could open {launch.ArgumentList[^1]}");
        }
    }

    /// <summary>How the address would be opened, or null when it is not a web address.</summary>
    public ProcessStartInfo? LaunchFor(string address)
    {
        string page = address.StartsWith(StorePrefix, StringComparison.Ordinal) ? settings.StorePage : address;
        if (!Uri.TryCreate(page, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
