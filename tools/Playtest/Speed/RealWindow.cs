using System.Drawing;
using Cindermarch.Desktop;
using Cindermarch.Desktop.Windowing;

namespace Cindermarch.Playtest.Speed;

/// <summary>The game as a player starts it, with its window, sound and files, but on a save that is thrown away.</summary>
static class RealWindow
{
    public static readonly Size Size = new(1280, 720);

    /// <summary>Hands the window to a script from its first frame on, then closes it. Returns the exit code.</summary>
    public static int Play(int seed, Action<MainWindow> script)
    {
        var folder = Directory.CreateTempSubdirectory("cindermarch-");
        try
        {
            return Desktop.Program.Play(new Options(folder.FullName, seed, Size, Mute: false, Debug: false), window =>
            {
                window.FrameShown += TakeOver;

                void TakeOver(TimeSpan work)
                {
                    window.FrameShown -= TakeOver;
                    script(window);
                    window.Exit();
                }
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
