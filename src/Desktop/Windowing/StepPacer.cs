namespace Cindermarch.Desktop.Windowing;

/// <summary>Turns the uneven times between frames into fixed steps, and a blend between the last two.</summary>
public sealed class StepPacer
{
    /// <summary>After a longer stall the game resumes where it was instead of racing ahead.</summary>
    public const int MostStepsPerFrame = 4;

    double unshown;
    double steps = 0.5;

    public float Blend => (float)steps;

    /// <summary>Returns how many steps this frame must run.</summary>
    public int Advance(double seconds, int refreshRate)
    {
        // A frame is seen for whole refreshes whatever the timer says; its jitter is carried over, not shown.
        double refresh = 1.0 / refreshRate;
        unshown += seconds;
        double shown = Math.Abs(unshown - refresh) < refresh ? refresh : Math.Max(0, unshown);
        unshown -= shown;

        steps += shown * Clock.StepsPerSecond;
        int due = (int)steps;
        steps -= due;
        return Math.Min(due, MostStepsPerFrame);
    }
}
