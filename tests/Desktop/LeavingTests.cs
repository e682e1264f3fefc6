/*
 * Runs a whole desktop host, sends the test process a real signal and checks that the game quits
 * with its latest change saved. QuitSignals is handed to the host, whose Update, HasQuit and Leave
 * take the game from its launch to its end. The store is opened only after the host is disposed,
 * since the folder is locked until then.
 */
using System.Diagnostics;
using System.Drawing;
using System.Runtime.InteropServices;
using Cindermarch.Desktop;
using Cindermarch.Desktop.Files;
using Cindermarch.Game.Scenes;

namespace Cindermarch.Tests.Desktop;

public sealed class LeavingTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cindermarch").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGHUP)]
    public void A_signal_to_end_keeps_a_grant_made_just_before_and_leaves_as_a_closed_window_does(PosixSignal signal)
    {
        using (var signals = new QuitSignals())
        using (var host = new DesktopHost(new Options(folder, 1, new Size(640, 360), Mute: true, Debug: false), signals))
        {
            using var stage = App.Launch(host.Host);
            host.Update(TimeSpan.FromSeconds(1));
            // Saving first leaves the gold below as the one change that only the way out can
            // write.
            Assert.True(host.Save());
            DataManager.instance.AddGold(123);

            // The kill command takes the name without its prefix: SIGTERM becomes TERM.
            using (var kill = Process.Start("kill", ["-s", signal.ToString()[3..], $"{Environment.ProcessId}"]))
                kill.WaitForExit();
            // The signal is handled on another thread, so the quit may show only some time after
            // kill has ended.
            Assert.True(SpinWait.SpinUntil(() => host.HasQuit, TimeSpan.FromSeconds(5)));
            host.Leave(stage);
        }

        using var store = new FilePreferenceStore(folder);
        Assert.Contains("\"gold\":123", store.GetString("KeyGame"));
    }
}
