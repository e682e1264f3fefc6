/*
 * Plays the game at random as an endless iterator that Romp drives. Play draws a move weighted for
 * the current Place, runs it lazily, and passes its step counts to Romp, which steps the game that
 * often before asking for more. Moves act on the game directly and report to the diary and
 * coverage through Note. The Random is shared with Romp and Starts, so adding or reordering a draw
 * changes what a seed plays.
 */
namespace Cindermarch.Playtest.Monkey;

/// <summary>The random player. Each of its moves yields the numbers of steps to let pass.</summary>
sealed partial class Ape(TestGame game, Random random, Diary diary, Coverage coverage)
{
    const int Second = Clock.StepsPerSecond;

    readonly Dictionary<string, int> taps = [];
    readonly bool frugal = random.OneIn(2);

    /// <summary>Damages the save before it starts and at every relaunch, and relaunches often.</summary>
    public bool Mangles { get; init; }

    Input Input => game.Stage.Input;

    public IEnumerable<int> Play()
    {
        if (Mangles)
            Relaunch();
        while (true)
        {
            var move = random.Pick(Moves(Place.Of(game)), move => move.Weight).Play();
            foreach (int steps in move.Append(random.UpTo(Second)))
            {
                yield return steps;
                if (!game.Device.HasQuit)
                    continue;
                // The move was written for a game that is now gone, so the break drops its
                // remaining steps and a new move is drawn for the new launch.
                Relaunch();
                break;
            }
        }
    }

    (double Weight, Func<IEnumerable<int>> Play)[] Moves(Place place) =>
    [
        (100, Tap), (15, DoubleTap), (5, Hammer), (10, TapAnywhere), (10, TwoFingers), (5, HoldAndTap),
        (6, Drag), (4, Wheel), (place.IsBattle ? 50 : 6, PressKeys), (Input.Focus is null ? 1 : 100, Type), (1.5, Back),
        (place.IsBattle ? 4 : 1, Idle), (IsFighting(place) ? 50 : 0, () => Fight(random.Next(30 * Second))), (0.7, GoHome),
        (1, Now(MoveClock)), (1, Now(ChangeNetworks)), (0.5, Now(ChangeFocus)), (Mangles ? 1.5 : 0.3, Now(Relaunch)),
    ];

    /// <summary>
    /// Fits a one-off deed to the shape of a move. The deed runs as soon as Play calls the
    /// delegate, and the empty list leaves only the pause that Play appends.
    /// </summary>
    static Func<IEnumerable<int>> Now(Action deed) => () =>
    {
        deed();
        return [];
    };

    void Note(string deed, object? details = null)
    {
        coverage.Count(deed);
        diary.Note($"{deed} {details}");
    }

    IEnumerable<int> Idle()
    {
        Note("idle");
        var place = Place.Of(game);
        int left = IsFighting(place) ? random.Next(60 * Second) : random.UpTo(15 * Second);
        // Yields single steps, so that a change of place ends the wait early.
        while (left-- > 0 && Place.Of(game) == place)
            yield return 1;
    }

    void MoveClock()
    {
        var toMidnight = game.Device.Now.Date.AddDays(1) - game.Device.Now;
        // One jump in five lands up to 4 seconds before midnight: at 22:00, two hours less 3 s
        // gives 23:59:57. The others go forward twice as often as back, mostly by up to 100,000
        // minutes (69 days), but one in twenty by up to some 95 years.
        var by = random.OneIn(5)
            ? toMidnight - TimeSpan.FromSeconds(random.Next(5))
            : random.Pick(1, 1, -1)
                * TimeSpan.FromMinutes(random.OneIn(20) ? random.Next(50_000_000) : random.UpTo(100_000));
        Note("clock jump", by);
        game.MoveClock(by);
    }

    void ChangeNetworks()
    {
        var ads = game.Device.Ads;
        // Drawn outside the lambda, so that the answer holds until the next network change.
        bool fills = !random.OneIn(3);
        ads.Fills = _ => fills;
        ads.Watches = !random.OneIn(3);
        ads.MediationFills = random.OneIn(2);
        ads.ThirdFills = random.OneIn(2);
        Note("network change", (ads.Watches, fills, ads.MediationFills, ads.ThirdFills));
    }

    void ChangeFocus()
    {
        bool hasFocus = !random.OneIn(4);
        Note("focus", hasFocus);
        Input.ReleaseAll();
        Game.Scenes.App.SetFocus(hasFocus);
    }

    void Relaunch()
    {
        bool killed = !game.Device.HasQuit && random.OneIn(2);
        Note(killed ? "kill" : "relaunch");
        Invariants.CheckRelaunch(game, killed);
        if (!Mangles)
            return;
        // Counts down to 0 inclusive, so there are 1 to 13 damages. CheckRelaunch has already
        // compared the intact records by now, and the second relaunch makes the game load the
        // damaged ones.
        for (int left = random.UpTo(12); left >= 0; left--)
            Note("mangle", new Mangler(random).Damage(game.Device.Stored));
        game.Relaunch(killed: true);
    }
}
