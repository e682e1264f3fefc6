using System.Diagnostics;
using Cindermarch.Desktop.Windowing;

namespace Cindermarch.Playtest.Speed;

/// <summary>Plays the real window by script, leg by leg, and times every frame.</summary>
sealed partial class Tour
{
    const double FrameMs = 1000.0 / 60;

    readonly MainWindow window;
    readonly TestGame game;
    Timings frames = [];
    TimeSpan owed;
    long sceneBuilt;
    bool inNewScene;

    public Tour(MainWindow window)
    {
        this.window = window;
        game = TestGame.Join(NextStep);
        window.FrameShown += Record;
        game.Stage.SceneChanged += _ => (sceneBuilt, inNewScene) = (Clock.Step, true);
    }

    /// <summary>The frames in which a scene is built and started, which nothing moves in.</summary>
    public Timings SceneChanges { get; } = [];

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static int Late(IEnumerable<double> times) => times.Count(time => time > FrameMs);

    void NextStep()
    {
        for (long step = Clock.Step; Clock.Step == step;)
            window.Tick();
    }

    void Record(TimeSpan work)
    {
        (inNewScene ? SceneChanges : frames).Add((work + owed).TotalMilliseconds);
        (inNewScene, owed) = (Clock.Step <= sceneBuilt, TimeSpan.Zero);
    }

    /// <summary>Does between two frames what the game would do in a step, and charges it to the next frame.</summary>
    TestGame Do(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        owed += Stopwatch.GetElapsedTime(start);
        return game.Step();
    }

    Timings Leg(string name, Action play)
    {
        frames = [];
        play();
        return EndLeg(name);
    }

    Timings EndLeg(string name)
    {
        (var leg, frames) = (frames, []);
        Console.WriteLine($"{name,-26}{leg.Count,5} frames, median {leg.Median,5:F1} ms, first {leg[0],5:F1}, "
            + $"worst {leg.Max(),5:F1}, {Late(leg),3} late; {Environment.WorkingSet / 1e6:F0} MB, peak {PeakMegabytes:F0}");
        return leg;
    }
}
