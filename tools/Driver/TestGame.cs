using System.Runtime.CompilerServices;
using Cindermarch.Game.Scenes;

namespace Cindermarch.Driver;

/// <summary>The real game with no window, played by a script. Only one runs at a time.</summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    TestGame(TestDevice device, Stage stage) => (Device, Stage) = (device, stage);

    public TestDevice Device { get; }
    public Stage Stage { get; private set; }

    /// <summary>Steps the stage in the driver's place, to time or draw the step.</summary>
    public Action? Stepper { get; set; }

    /// <summary>Starts on the launch scene, with an empty save unless the device holds one.</summary>
    public static TestGame Launch(TestDevice? device = null)
    {
        device ??= new TestDevice();
        return new TestGame(device, App.Launch(device.NewHost()));
    }

    /// <summary>Takes the controls of a game that another host is running; <see cref="Device"/> is no part of it.</summary>
    public static TestGame Join(Action stepper) => new(new TestDevice(), Stage.Current) { Stepper = stepper };

    /// <summary>Quits and starts again on the launch scene.</summary>
    /// <param name="killed">The game gets no chance to say goodbye.</param>
    public TestGame Relaunch(bool killed = false)
    {
        if (!killed)
            Stage.Quit();
        Dispose();
        Stage = App.Launch(Device.NewHost());
        return this;
    }

    public TestGame Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Device.Now += StepLength;
            if (Stepper is null)
                Stage.Step();
            else
                Stepper();
        }
        return this;
    }

    /// <summary>Lets some real seconds go by.</summary>
    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until something holds, and fails if it does not in time.</summary>
    public TestGame WaitUntil(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds * Clock.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw new InvalidOperationException($"Waited {seconds} s in vain for {what}. {Describe()}");
            Step();
        }
        return this;
    }

    /// <summary>Waits until something holds, and returns the real seconds that this took.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        long start = Clock.Step;
        WaitUntil(condition);
        return (Clock.Step - start) * Clock.RealDelta;
    }

    /// <summary>Sets the device's clock forward or back; no step passes.</summary>
    public TestGame MoveClock(TimeSpan by)
    {
        Device.Now += by;
        return this;
    }

    /// <summary>Every component or node of a kind that is active just now.</summary>
    public IEnumerable<T> All<T>() where T : class => Stage.World.GetAll<T>().Concat(Stage.Ui.GetAll<T>())
        .Where(found => (found as Node ?? (found as Component)?.Node) is { ActiveInHierarchy: true });

    public T The<T>() where T : class =>
        All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active. {Describe()}");

    public bool Shows<T>() where T : class => All<T>().Any();

    public void Dispose()
    {
        Stage.Dispose();
        if (Localisation.MissingTerms.Count > 0)
            throw new ContentException("text/en.txt", $"there is no term {string.Join(", ", Localisation.MissingTerms)}");
    }

    public string Describe()
    {
        var names = Stage.Input.ReachableControls().Select(control => control.Name);
        return $"Scene {Stage.SceneIndex}; within reach: {string.Join(", ", names)}.";
    }
}
