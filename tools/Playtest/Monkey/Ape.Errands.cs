using Cindermarch.Driver.Players;

namespace Cindermarch.Playtest.Monkey;

// The spells in which the monkey plays with a purpose. They take it deep into the game, and they must get somewhere.
sealed partial class Ape
{
    const int LongestStandOff = 25 * Second, MostTapsToHome = 300;

    static readonly string[] WaysOut = ["/Close", "/Back", "/Home", "/Cancel", "/No"];

    bool IsFighting(Place place) => place is { IsBattle: true, Popup: null, Card: null } && game.CanTap("Attack");

    /// <summary>Fights until something comes between. A battle in which nobody can be hurt is a dead end.</summary>
    IEnumerable<int> Fight(int steps)
    {
        Note("fight");
        var fighter = new AutoFighter(game, random);
        long health = 0;
        int since = 0;
        var place = Place.Of(game);
        for (int step = 0; step < steps && Place.Of(game) == place; step++)
        {
            long before = health;
            health = game.Battle.lstEnemy.Append(game.Battle._Player).Sum(one => one?._HP.curHP ?? 0L);
            if (health != before)
                since = step;
            if (step - since > LongestStandOff)
                throw new Fault($"{LongestStandOff / Second} s of fighting hurt nobody");
            fighter.Act();
            yield return 1;
            if (step % Second == 0 && !IsFighting(place))
                break;
        }
        Input.ReleaseAll();
    }

    /// <summary>Sensible taps and fighting must lead to the bare main menu, or to the tutorial's next stage.</summary>
    IEnumerable<int> GoHome()
    {
        Note("go home");
        var stage = Place.Of(game).Stage;
        for (int left = MostTapsToHome; Place.Of(game) is { IsHome: false } place && place.Stage == stage; left--)
        {
            if (left == 0)
                throw new Fault($"{MostTapsToHome} taps did not lead to the main menu");
            foreach (int steps in IsFighting(place) ? Fight(int.MaxValue) : TapTowardHome())
                yield return steps;
        }
    }

    IEnumerable<int> TapTowardHome()
    {
        var (name, point) = Aim(name => name == Quit ? 0 : WaysOut.Any(name.EndsWith) ? 20 : 1);
        diary.Note($"tap {name}");
        Touch(point);
        yield return Second / 2;
    }
}
