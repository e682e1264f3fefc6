using static System.FormattableString;

namespace Cindermarch.Playtest.Gallery;

/// <summary>A contact sheet and a close view of each rig, and all the fighters side by side.</summary>
static class RigPictures
{
    const int Frames = 8;
    const float FrameHeight = 150, CloseUpScale = 2.2f, CloseUpDetail = 2.5f, LineUpScale = 0.72f;

    public static void AddTo(Album album)
    {
        var rigs = Assets.Current.RigNames.ToList();
        foreach (string rig in rigs)
        {
            string name = "rig-" + rig.Replace('/', '-');
            album.Try(name, () => Animations(rig).Shoot(album, name));
            album.Try(name + "-large", () => Skins(rig).Shoot(album, name + "-large", CloseUpDetail));
        }
        album.Try("line-up", () => LineUp(rigs).Shoot(album, "line-up"));
    }

    static FigureSheet Animations(string rig)
    {
        var sheet = new FigureSheet();
        float scale = Math.Min(1, FrameHeight / Figure.Standing(rig, "").Measure().Height);
        foreach (var animation in Assets.Current.Rig(rig).Animations.Values)
            sheet.Add(Title(animation), FramesOf(rig, animation), scale, largestShare: 0.5f);
        return sheet;
    }

    static string Title(Animation animation) => Invariant($"{animation.Name}   {animation.Duration} s");

    // Evenly spaced frames, which give way to those of the events.
    static IEnumerable<Figure> FramesOf(string rig, Animation animation)
    {
        float interval = animation.Duration / (Frames - 1);
        var events = animation.Events
            .ToLookup(keyed => keyed.Time, keyed => keyed.Value == 0 ? keyed.Name : $"{keyed.Name} {keyed.Value}");
        return Enumerable.Range(0, Frames).Select(frame => frame * interval)
            .Where(time => events.All(marked => Math.Abs(marked.Key - time) > interval / 3))
            .Concat(events.Select(marked => marked.Key))
            .Order()
            .Select(time => new Figure(rig, Invariant($"{time:0.00} {string.Join(' ', events[time])}"), animation.Name, time)
            {
                ShowsBoxes = true,
                Marked = events.Contains(time),
            });
    }

    // Skins that end in the same number, such as v2 and armor_2, are worn together.
    static FigureSheet Skins(string rig)
    {
        var outfits = Assets.Current.Rig(rig).SkinNames.Where(skin => skin != Rig.DefaultSkin)
            .GroupBy(skin => char.IsDigit(skin[^1]) ? skin[^1..] : skin)
            .Select(outfit => Figure.Standing(rig, string.Join(' ', outfit)) with { Skins = [.. outfit] });
        var sheet = new FigureSheet();
        var figures = outfits.Prepend(Figure.Standing(rig, Rig.DefaultSkin)).ToList();
        float widths = figures.Take(4).Sum(figure => figure.Measure().Width);
        sheet.Add(rig, figures, Math.Min(CloseUpScale, 0.95f * Stage.Screen.Width / widths));
        return sheet;
    }

    static FigureSheet LineUp(IEnumerable<string> rigs)
    {
        var fighters = rigs.Where(IsFighter).Select(rig => Figure.Standing(rig, Path.GetFileName(rig)));
        var sheet = new FigureSheet();
        var byHeight = fighters.GroupBy(figure => figure.Measure().Height > 4 * Stage.PixelsPerUnit);
        foreach (var group in byHeight.OrderBy(group => group.Key))
            sheet.Add(group.Key ? "Giants" : "Fighters", group, LineUpScale);
        return sheet;
    }

    // A broken rig has been reported with its own sheet.
    static bool IsFighter(string rig)
    {
        try
        {
            return Assets.Current.Rig(rig).Boxes.ContainsKey("hurt");
        }
        catch (ContentException)
        {
            return false;
        }
    }
}
