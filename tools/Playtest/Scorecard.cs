/*
 * Collects named figures and remembers whether one of them broke its goal. Each goal method makes
 * its own comparison and hands the outcome to Judge, which records the figure and prints a
 * verdict. Close comes last: it prints the JSON line and turns the memory of a miss into the exit
 * code.
 */
using System.Text.Json.Nodes;

namespace Cindermarch.Playtest;

/// <summary>Holds figures against their goals, and ends the run with all of them as one line of JSON.</summary>
sealed class Scorecard
{
    readonly JsonObject figures = [];
    bool missed;

    /// <summary>
    /// Only the JSON is rounded, as goals are compared on the raw value: 0.9996 is under 1, yet is
    /// recorded as 1. A name used twice keeps the later figure.
    /// </summary>
    public void Note(string name, double value) => figures[name] = Math.Round(value, 3);

    public void Under(string name, double value, double limit) => Judge(name, value, value < limit, $"under {limit}");

    public void AtMost(string name, double value, double limit) => Judge(name, value, value <= limit, $"at most {limit}");

    public void AtLeast(string name, double value, double limit) => Judge(name, value, value >= limit, $"at least {limit}");

    public void Between(string name, double value, double least, double most) =>
        Judge(name, value, value >= least && value <= most, $"from {least} to {most}");

    /// <summary>Returns the exit code.</summary>
    public int Close()
    {
        Console.WriteLine(figures.ToJsonString());
        return missed ? 1 : 0;
    }

    void Judge(string name, double value, bool met, string goal)
    {
        Note(name, value);
        Console.WriteLine($"{(met ? "met   " : "MISSED")} {name} is {value:0.###}; the goal is {goal}");
        // A miss sticks, so a goal that is met later cannot hide it.
        missed |= !met;
    }
}
