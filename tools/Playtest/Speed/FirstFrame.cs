/*
 * Starts this same program again as child processes and times each until it prints the signal, for
 * the game's window and for an empty one. Measure calls Launch, which runs the hidden verb from
 * Create; the verb picks the window, which prints the signal after its first frame and closes. The
 * signal must be the first line a child prints, or the launch counts as failed.
 */
using System.CommandLine;
using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Cindermarch.Playtest.Speed;

/// <summary>Times the way from a new process to its first frame, for the game and for a window with nothing in it.</summary>
static class FirstFrame
{
    const string Verb = "first-frame", Bare = "--bare", Signal = "shown";
    const int Tries = 5;

    /// <summary>The verb that the timed processes run.</summary>
    public static Command Create()
    {
        var bare = new Option<bool>(Bare);
        var command = new Command(Verb) { Hidden = true, Options = { bare } };
        command.SetAction(result =>
            result.GetValue(bare) ? BareWindow.Show() : RealWindow.Play(0, _ => Console.WriteLine(Signal)));
        return command;
    }

    /// <summary>
    /// The two kinds take turns, so that a slow spell of the machine falls on both and not on one.
    /// </summary>
    public static (Timings Game, Timings Bare) Measure()
    {
        Timings game = [], bare = [];
        for (int i = 0; i < Tries; i++)
        {
            Launch(bare, Verb, Bare);
            Launch(game, Verb);
        }
        return (game, bare);
    }

    static void Launch(Timings timings, params string[] arguments)
    {
        using var process =
            new Process { StartInfo = new(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true } };
        timings.Time(() =>
        {
            // ReadLine gives null when the child ends without printing, so a crash at the start
            // throws here instead of waiting for ever.
            if (!process.Start() || process.StandardOutput.ReadLine() != Signal)
                throw new InvalidOperationException("The window never showed a frame.");
        });
        // Outside the timing, so closing the window is not counted, yet done before the next
        // launch, so that two children never compete.
        process.WaitForExit();
    }

    sealed class BareWindow : Microsoft.Xna.Framework.Game
    {
        public static int Show()
        {
            using var window = new BareWindow();
            // The manager registers itself with the window, which needs it before Run to get a
            // device; hence the discarded result.
            _ = new GraphicsDeviceManager(window)
            {
                PreferredBackBufferWidth = RealWindow.Size.Width,
                PreferredBackBufferHeight = RealWindow.Size.Height,
            };
            window.Run();
            return 0;
        }

        protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

        /// <summary>
        /// The base call presents the frame, so the signal has to come after it.
        /// </summary>
        protected override void EndDraw()
        {
            base.EndDraw();
            Console.WriteLine(Signal);
            Exit();
        }
    }
}
