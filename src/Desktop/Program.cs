using Cindermarch.Desktop.Files;
using Cindermarch.Desktop.Windowing;

namespace Cindermarch.Desktop;

static class Program
{
    static int Main(string[] args) => Options.Run(args, Play, Console.Error);

    static int Play(Options options)
    {
        try
        {
            Sdl.RequireDisplay();
            using var window = new MainWindow(options);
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
