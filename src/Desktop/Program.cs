using Cindermarch.Desktop.Art;
using Cindermarch.Desktop.Files;
using Cindermarch.Desktop.Windowing;

namespace Cindermarch.Desktop;

/// <summary>Opens the window, or says why it cannot.</summary>
public static class Program
{
    /// <summary>The first frame waits for these, so they are parsed while the window opens.</summary>
    static readonly string[] LaunchSheets = ["backdrops/title", "ui/logo", "ui/kit"];

    /// <param name="watch">Is given the window before it runs.</param>
    public static int Play(Options options, Action<MainWindow>? watch = null)
    {
        try
        {
            Footprint.KeepSmall();
            var library = new ArtLibrary(Assets.Current);
            library.ParseAhead(LaunchSheets);
            Sdl.RequireDisplay();
            // Disposed last: the log and the save are closed by then.
            using var signals = new QuitSignals();
            using var window = new MainWindow(options, library, signals);
            watch?.Invoke(window);
            window.Run();
            return 0;
        }
        catch (Exception error) when (error is ContentException or DisplayException or SaveFolderInUseException
            or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"cindermarch: {error.Message}");
            return 1;
        }
    }

    static int Main(string[] args) => Options.Run(args, options => Play(options), Console.Error);
}
