namespace Cindermarch.Playtest.Journey;

/// <summary>One battle for a story level.</summary>
/// <param name="IsReplay">The level had been won in this mode before.</param>
/// <param name="HealthLeft">From 0, which is a defeat, to 1.</param>
sealed record Attempt(Outing Outing, bool IsReplay, int Seconds, int Clock, float HealthLeft, int HeroLevel, int AttackLevel)
{
    public bool IsWon => HealthLeft > 0;
}

/// <summary>Prints a journey as it goes, and keeps it for the verdict.</summary>
sealed class Logbook
{
    const int MostTries = 5;

    readonly Dictionary<Outing, int> tries = [];

    public List<Attempt> Attempts { get; } = [];
    public List<int> SurvivalSeconds { get; } = [];

    /// <summary>Gates that held a stat back before the level that opens them could be played.</summary>
    public HashSet<Outing> ShutGates { get; } = [];

    public int MostTriesTaken { get; private set; }

    /// <summary>The level at which the player gave up.</summary>
    public Outing? StoppedAt { get; private set; }

    public void Note(Attempt attempt)
    {
        var outing = attempt.Outing;
        int taken = tries[outing] = tries.GetValueOrDefault(outing) + 1;
        Attempts.Add(attempt);
        MostTriesTaken = Math.Max(MostTriesTaken, taken);
        if (attempt.IsWon)
            tries.Remove(outing);
        else if (taken >= MostTries)
            StoppedAt = outing;

        string result = !attempt.IsWon ? "lost" : attempt.IsReplay ? "won again" : "won";
        Console.WriteLine(
            $"{outing,-12} try {taken}  {result,-9} {attempt.Seconds,4} s of {attempt.Clock,3}  "
            + $"{attempt.HealthLeft * 100,3:0} % HP  "
            + $"hero level {attempt.HeroLevel,3}  attack level {attempt.AttackLevel,3}");
    }

    public void NoteRun(int seconds, int kills, int heroLevel)
    {
        SurvivalSeconds.Add(seconds);
        Console.WriteLine($"survival     {seconds} s, {kills} kills, from hero level {heroLevel}");
    }
}
