/*
 * Tallies what the monkey did and reached over a whole run, as MonkeyCommand hands one instance to
 * its romps. The ape reports deeds, Romp reports each change of place, and Print sets the views
 * and tutorial stages seen against those that exist.
 */
using Cindermarch.Game.Ui.HouseAds;

namespace Cindermarch.Playtest.Monkey;

/// <summary>How far the romps got, since a clean run says little about what it never reached.</summary>
sealed class Coverage
{
    readonly SortedDictionary<string, int> views = [], deeds = [];
    readonly HashSet<string> controls = [];
    readonly HashSet<TutState> stages = [];
    Place last;

    public void Count(string deed) => deeds[deed] = deeds.GetValueOrDefault(deed) + 1;

    public void Tap(string control) => controls.Add(control);

    public void Visit(Place place)
    {
        Type?[] shown = [place.Screen, place.Popup, place.Card];
        // Only views absent from the last place count, so closing a popup does not count the
        // screen beneath it again. OfType drops the nulls of empty slots.
        foreach (var view in shown.Except([last.Screen, last.Popup, last.Card]).OfType<Type>())
            views[view.Name] = views.GetValueOrDefault(view.Name) + 1;
        if (place.IsBattle && place.Scene != last.Scene)
            Count(place.Scene == SceneIndex.Survival ? "survival runs" : $"battles ({DataManager.instance.gameType})");
        stages.Add(place.Stage);
        last = place;
    }

    public void Print()
    {
        Type[] kinds = [typeof(BasePopup), typeof(BaseScreen), typeof(HouseCard)];
        // Found by reflection, so a new concrete popup, screen or card is listed as missed without
        // being registered here.
        var all = kinds[0].Assembly.GetTypes().Where(type => !type.IsAbstract && kinds.Any(type.IsAssignableTo));
        var missed = all.Select(type => type.Name).Except(views.Keys)
            .Concat(Enum.GetValues<TutState>().Except(stages).Select(stage => $"{stage}"));

        Console.WriteLine($"Done: {List(deeds)}; {controls.Count} different controls tapped");
        Console.WriteLine($"Seen: {List(views)}");
        Console.WriteLine($"Not reached: {string.Join(", ", missed.DefaultIfEmpty("nothing"))}");
    }

    static string List(SortedDictionary<string, int> counts) =>
        string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));
}
