/*
 * Tests what lies between the player's system and the game: command line options, the double-click
 * time, frame pacing and mouse input. Options.Run parses the arguments and either calls the
 * function it is given or writes an error and returns BadUsage, which AssertRefused checks for all
 * the bad options and folders. StepPacer and InputRelay are driven with made-up times and events,
 * so no window is needed.
 */
using System.Drawing;
using Cindermarch.Desktop;
using Cindermarch.Desktop.Rendering;
using Cindermarch.Desktop.Windowing;

namespace Cindermarch.Tests.Desktop.Windowing;

public sealed class WindowTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        Options? given = null;
        Options.Run(["--save-dir", "here", "--seed", "7", "--size", "960x540", "--mute", "--debug"], Keep, TextWriter.Null);
        Assert.Equal(new Options("here", 7, new Size(960, 540), Mute: true, Debug: true), given);

        Options.Run([], Keep, TextWriter.Null);
        // The default save folder depends on the machine, so it is taken from the result and in
        // effect not checked.
        Assert.Equal(new Options(given!.SaveFolder, null, new Size(1280, 720), Mute: false, Debug: false), given);

        int Keep(Options options)
        {
            given = options;
            return 0;
        }
    }

    /// <summary>
    /// The setting is in milliseconds, with or without its type in front: 400 becomes 0.4 s. Zero
    /// is refused like text that is no number.
    /// </summary>
    [Theory]
    [InlineData("uint32 400\n", 0.4f)]
    [InlineData("250", 0.25f)]
    [InlineData("uint32 0", null)]
    [InlineData("No such schema", null)]
    [InlineData("", null)]
    public void The_desktops_double_click_time_is_read_in_seconds_and_a_reading_that_makes_no_sense_is_none(
        string said, float? seconds) => Assert.Equal(seconds, SystemDoubleClick.Parse(said));

    [Theory]
    [InlineData("--fast")]
    [InlineData("--seed", "x")]
    [InlineData("--size")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "wide")]
    [InlineData("--save-dir", "")]
    public void A_bad_option_gets_one_line_that_names_it(params string[] args) => AssertRefused(args);

    [Fact]
    public void A_save_folder_that_is_a_file_or_lies_under_one_is_refused()
    {
        // GetTempFileName also creates the file, so it really stands in the way.
        string file = Path.GetTempFileName();
        try
        {
            foreach (string folder in new[] { file, Path.Combine(file, "save"), Path.Combine(file, "a", "b") })
                AssertRefused(["--save-dir", folder]);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_save_folder_that_is_a_link_to_nothing_or_a_loop_is_called_so()
    {
        string links = Directory.CreateTempSubdirectory("cindermarch").FullName;
        try
        {
            string nowhere = Path.Combine(links, "nowhere"), loop = Path.Combine(links, "loop");
            File.CreateSymbolicLink(nowhere, Path.Combine(links, "gone"));
            // The link points at itself, so following it does not come to an end.
            File.CreateSymbolicLink(loop, loop);
            foreach (var (folder, said) in new[]
            {
                (nowhere, $"'{nowhere}' is a link to '{Path.Combine(links, "gone")}', which does not exist"),
                (Path.Combine(loop, "save"), $"'{loop}' is a link that leads round in a loop"),
            })
                Assert.Contains(said, AssertRefused(["--save-dir", folder]));
        }
        finally
        {
            Directory.Delete(links, recursive: true);
        }
    }

    [Fact]
    public void A_save_folder_the_system_could_never_write_in_is_refused_and_what_stands_there_is_named()
    {
        // The process id keeps test runs at the same time from using the same pipe.
        string fifo = Path.Combine(Path.GetTempPath(), $"cindermarch-{Environment.ProcessId}.fifo");
        System.Diagnostics.Process.Start("mkfifo", [fifo]).WaitForExit();
        try
        {
            // The first name alone is too long. The second path has names of only nine letters,
            // but 5,000 characters in all, so there the whole length is at fault.
            foreach (var (folder, said) in new[]
            {
                (Path.Combine(Path.GetTempPath(), new string('a', 300)), "a name in it has 300 bytes"),
                (Path.Combine(Path.GetTempPath(), string.Concat(Enumerable.Repeat("abcdefghi/", 500))), "its path has"),
                ("/dev/null", "'/dev/null' is a device"),
                (Path.Combine(fifo, "save"), $"'{fifo}' is a named pipe"),
            })
                Assert.Contains(said, AssertRefused(["--save-dir", folder]));
        }
        finally
        {
            File.Delete(fifo);
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(144)]
    public void Every_frame_shows_the_same_stretch_of_time_however_the_timer_jitters(int refreshRate)
    {
        var (pacer, jitter) = (new StepPacer(), new Random(1));
        double late = 0;
        for (int frame = 0; frame < 1000; frame++)
        {
            (double wasLate, float blend) = (late, pacer.Blend);
            late = jitter.NextDouble() * 0.003;
            // The timer reports the even frame time plus the change in lateness, so the delays of
            // up to 3 ms shift single frames but do not add up.
            int steps = pacer.Advance(1.0 / refreshRate + late - wasLate, refreshRate);
            // The time shown is counted in steps of a sixtieth of a second: whole steps plus the
            // change in blend. That must come to 1 at 60 Hz, 0.5 at 120 and about 0.417 at 144,
            // whatever the jitter.
            Assert.Equal(60.0 / refreshRate, steps + pacer.Blend - blend, 1e-4);
        }
    }

    [Fact]
    public void Slow_frames_keep_the_pace_and_a_stall_is_not_made_up_for()
    {
        var pacer = new StepPacer();
        // 450 frames of 1/45 s make ten seconds, or 600 steps; rounding may leave the last one
        // pending.
        Assert.InRange(Enumerable.Range(0, 450).Sum(_ => pacer.Advance(1.0 / 45, 60)), 599, 600);
        // Five seconds would be 300 steps, but one frame runs only up to the limit.
        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.Advance(5, 60));
        // The steps beyond the limit are dropped, not carried over: the next normal frame runs
        // just one.
        Assert.Equal(1, pacer.Advance(1.0 / 60, 60));
    }

    [Fact]
    public void A_click_in_a_letterboxed_window_hits_what_is_drawn_there_unless_focus_is_lost_first()
    {
        using var stage = new Stage(new Random(1));
        int clicks = 0;
        stage.Ui.AddChild(new Button("Corner", () => clicks++).Sized(100).At(Anchor.TopLeft));
        var relay = new InputRelay(stage.Input);
        // In a window of 960 by 1000 the picture is 540 high, which leaves bars of (1000 - 540) /
        // 2 = 230 above and below. The click thus lies 25 pixels inside the picture's top left
        // corner.
        var down = new SdlEvent { Type = SdlEventType.MouseDown, Button = SdlEvent.LeftButton, X = 25, Y = 230 + 25 };
        var up = down with { Type = SdlEventType.MouseUp };

        Send(down, up);
        Assert.Equal(1, clicks);
        // The same spot measured from the window's edge falls in the upper bar and hits nothing.
        Send(down with { Y = 25 }, up with { Y = 25 });
        // Losing the focus between press and release drops the press, so the release does not
        // count as a click.
        Send(down, new SdlEvent { Type = SdlEventType.Window, WindowChange = SdlEvent.FocusLost }, up);
        Assert.Equal(1, clicks);

        void Send(params SdlEvent[] events)
        {
            foreach (var happened in events)
                relay.Relay(happened, new Letterbox(960, 1000));
            // The relay only passes the events on to the stage's input; the stage acts on them in
            // its step.
            stage.Step();
        }
    }

    /// <summary>
    /// Runs the options and expects BadUsage with exactly one line of error that names the first
    /// argument. The function passed in returns 0, so the code has to come from Options.Run itself.
    /// The line is returned for callers that check more of its text.
    /// </summary>
    static string AssertRefused(string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(Options.BadUsage, Options.Run(args, _ => 0, errors));
        string line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(args[0], line);
        return line;
    }
}
