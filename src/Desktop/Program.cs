using Cindermarch.Desktop.Art;
using Cindermarch.Desktop.Files;
using Cindermarch.Desktop.Windowing;

namespace Cindermarch.Desktop;

static class Program
{
    /// <summary>The first frame waits for these, so they are parsed while the window opens.</summary>
    static readonly string[] LaunchSheets = ["backdrops/title", "ui/logo", "ui/kit"];

    static int Main(string[] args) => Options.Run(args, Play, Console.Error);

    static int Play(Options options)
    {
        try
        {
            var library = new ArtLibrary(Assets.Current);
            library.ParseAhead(LaunchSheets);
            Sdl.RequireDisplay();
            using var window = new MainWindow(options, library);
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
}
