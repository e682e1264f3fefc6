using System.Security.Cryptography;
using System.Text;

namespace Cindermarch.Playtest.Monkey;

/// <summary>One device and save, played at random. All that happens follows from the seed.</summary>
sealed class Romp
{
    /// <summary>Steps between the costly checks; a prime, so as to keep time with nothing.</summary>
    const int Glance = 13;

    readonly int seed;
    readonly Start start;
    readonly Coverage coverage;

    public Romp(int seed, Start start, Coverage coverage)
    {
        this.seed = seed;
        this.start = start;
        this.coverage = coverage;
        Diary = new Diary(() => Steps);
    }

    /// <summary>The steps begun, so that a replay of as many takes in a launch or a step that failed.</summary>
    public int Steps { get; private set; } = 1;

    public Diary Diary { get; }

    /// <summary>Tells two plays of one seed apart, should they ever differ.</summary>
    public string Fingerprint { get; private set; } = "";

    public void Play(int steps)
    {
        // Neighbouring seeds give generators whose first draws are alike.
        var random = new Random(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed))));
        var game = Starts.Launch(start, random);
        var deadEnds = new DeadEnds(game, mayEscape: start == Start.Mangled);
        var place = Place.Of(game);
        using var moves = new Ape(game, random, Diary, coverage) { Mangles = start == Start.Mangled }.Play().GetEnumerator();

        for (int rest = 0; ; Steps++, rest--)
        {
            while (rest <= 0 && moves.MoveNext())
                rest = moves.Current;
            game.Step();
            Invariants.CheckBalances(game);
            var before = place;
            place = Place.Of(game);
            if (place.IsBattle && !before.IsBattle)
                Invariants.CheckBattle(game.Manager, place.Scene);
            if (place != before)
            {
                Diary.Note($"now in {place}");
                coverage.Visit(place);
            }
            if (Steps % Glance == 0)
            {
                deadEnds.Check(place, Glance * Clock.RealDelta);
                Invariants.CheckFrame(game, blend: random.NextSingle());
            }
            if (Steps == steps)
                break;
        }

        string state = $"{string.Join('\n', game.Device.Stored)}{place}{game.Device.Random.Next()}";
        Fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)), 0, 4);
    }
}
