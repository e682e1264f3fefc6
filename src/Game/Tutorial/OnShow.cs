namespace Cindermarch.Game.Tutorial;

/// <summary>What the shade lies over: the popup on top, or the screen and the field while no popup is up.</summary>
public static class OnShow
{
    // A button larger than this is a backdrop that catches taps, not something to point past.
    const float LargestButtonShare = 0.25f;

    const float LetterMargin = 4, LineMargin = 0.24f;

    /// <summary>What the guide's box must leave in view besides its target: the panel that holds the target, and
    /// the one that held the target before, which the step may speak of; the heroes; and the balances, titles, rules
    /// and scores.</summary>
    public static List<Rect> Kept(Node? target, Node? before)
    {
        var kept = new List<Rect>();
        foreach (var pointed in (Node?[])[target, before])
        {
            if (pointed?.Parent?.GetInParents<KeptInView>() is { Always: false, IsRunning: true } panel
                && IsOnShow(panel.Node))
                kept.Add(panel.Area);
        }
        kept.AddRange(All<KeptInView>().Where(shown => shown.Always).Select(shown => shown.Area));
        kept.AddRange(All<Landmark>().Select(mark => mark.Node.ScreenArea));
        return kept;
    }

    /// <summary>Every text on show. The box leaves as many as it can in view, and the hand all of them.</summary>
    public static List<Rect> Texts() =>
        [.. Nodes<Label>().Where(label => label.Text.Length > 0).Select(TextArea)];

    // A label without a size of its own is as large as what it is written on, such as a key's cap. The letters of
    // one with a size stand a little inside it, and its capitals fill the middle of each line.
    static Rect TextArea(Label label)
    {
        if (label.Size.X == 0 || label.Size.Y == 0)
            return (label.Parent ?? label).ScreenArea;
        var area = label.ScreenArea;
        return area.Grown(-new Vec2(LetterMargin, label.FontSize * LineMargin * area.Height / label.Size.Y));
    }

    /// <summary>The buttons on show that are neither the target nor around it.</summary>
    public static List<Rect> ButtonsBeside(Node target)
    {
        float largest = LargestButtonShare * Stage.Screen.Width * Stage.Screen.Height;
        return [.. Nodes<Button>()
            .Where(button => !button.IsWithin(target) && !target.IsWithin(button))
            .Select(button => button.ScreenArea)
            .Where(area => area.Width * area.Height is > 0 and var size && size < largest)];
    }

    static IEnumerable<T> All<T>() where T : Component =>
        Stage.Current.World.GetAll<T>().Concat(Stage.Current.Ui.GetAll<T>())
            .Where(shown => shown.IsRunning && IsOnShow(shown.Node));

    static IEnumerable<T> Nodes<T>() where T : Node =>
        Stage.Current.Ui.GetAll<T>().Where(node => node.ActiveInHierarchy && node.Opacity > 0 && IsOnShow(node));

    // The tutorial's own box, hand and prompt are not among what it shows, nor the screens below the current one.
    static bool IsOnShow(Node node)
    {
        if (node.GetInParents<TutManager>() is not null)
            return false;
        var popups = PopupManager.instance.activePopups;
        if (popups.Count > 0)
            return node.IsWithin(popups[^1].Node);
        return Live<ScreenManager>.Instance is not { CurrentScreen: { } screen } screens
            || !node.IsWithin(screens.Node) || node.IsWithin(screen);
    }
}
