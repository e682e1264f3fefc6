using System.Runtime.CompilerServices;

namespace Cindermarch.Game.Tutorial;

/// <summary>What the shade lies over: the popup on top, or the current screen, the HUD and the field while no popup
/// is up. Gathered once a step, in one walk.</summary>
public sealed class OnShow
{
    // A button larger than this is a backdrop that catches taps, not something to point past.
    const float LargestButtonShare = 0.25f;

    const float LetterMargin = 4, LineMargin = 0.24f;

    readonly List<KeptInView> heroesAndPanels = [];
    readonly List<Node> landmarks = [], buttons = [];
    readonly List<Label> labels = [];
    readonly Node? popup;

    OnShow()
    {
        popup = PopupManager.instance.activePopups is [.., var top] ? top.Node : null;
        foreach (var node in Roots().SelectMany(root => root.Subtree()))
        {
            if (!node.ActiveInHierarchy || node.Opacity <= 0)
                continue;
            if (node is Label { Text.Length: > 0 } label)
                labels.Add(label);
            else if (node is Control and not ScrollList)
                buttons.Add(node);
            if (node.Get<KeptInView>() is { IsRunning: true } kept)
                heroesAndPanels.Add(kept);
            if (node.Get<Landmark>() is { IsRunning: true })
                landmarks.Add(node);
        }

        // A popup leaves the balances of the screen beneath it in view, and what it pays or costs shows there.
        if (popup is not null && Live<ScreenManager>.Instance?.CurrentScreen is { } screen)
        {
            foreach (var pill in balancesOf.GetValue(screen, BalancesOf))
            {
                if (pill.ActiveInHierarchy)
                    landmarks.Add(pill);
            }
        }
    }

    public static OnShow Now() => new();

    // A screen keeps its balances for as long as it lives, so they are looked for once.
    static readonly ConditionalWeakTable<Node, List<Node>> balancesOf = [];

    static List<Node> BalancesOf(Node screen) => [.. screen.Subtree().Where(node => node is UIButton
        && node.Get<Landmark>() is not null && node.Children.Any(part => part.Get<BalanceText>() is not null))];

    /// <summary>What the guide's box must leave in view besides its target: the panel that holds the target, and
    /// the one that held the target before, which the step may speak of; the heroes; and the balances, titles, rules
    /// and scores.</summary>
    public List<Rect> Kept(Node? target, Node? before)
    {
        var panels = new[] { target, before }.Select(pointed => pointed?.Parent?.GetInParents<KeptInView>());
        return
        [
            .. heroesAndPanels.Where(shown => (shown.Always && !IsPortrait(shown)) || panels.Contains(shown))
                .Select(shown => shown.Area),
            .. Node.ScreenAreasOf(landmarks),
        ];
    }

    /// <summary>Every panel on show, such as a row of stats that no step points into yet.</summary>
    public List<Rect> Panels() => [.. heroesAndPanels.Where(shown => !shown.Always).Select(shown => shown.Area)];

    /// <summary>What the box may cover where a popup leaves it no other room: a hero's portrait in the popup, which
    /// its steps have done with.</summary>
    public List<Rect> Portraits() => [.. heroesAndPanels.Where(IsPortrait).Select(shown => shown.Area)];

    bool IsPortrait(KeptInView shown) => shown.Always && popup is not null && shown.Node.IsWithin(popup);

    /// <summary>Every text on show. The box leaves as many as it can in view, and the hand all of them.</summary>
    public List<Rect> Texts()
    {
        // A label without a size of its own is as large as what it is written on, such as a key's cap.
        var written = labels.Select(label => HasSize(label) ? label : label.Parent ?? label);
        return [.. Node.ScreenAreasOf(written).Zip(labels, Letters)];
    }

    /// <summary>The buttons on show that are neither the target nor around it.</summary>
    public List<Rect> ButtonsBeside(Node? target)
    {
        float largest = LargestButtonShare * Stage.Screen.Width * Stage.Screen.Height;
        var beside = buttons.Where(button => target is null || (!button.IsWithin(target) && !target.IsWithin(button)));
        return [.. Node.ScreenAreasOf(beside).Where(area => area.Width * area.Height is > 0 and var size && size < largest)];
    }

    static bool HasSize(Label label) => label.Size.X > 0 && label.Size.Y > 0;

    // The letters of a label with a size stand a little inside it, and its capitals fill the middle of each line.
    static Rect Letters(Rect area, Label label) => HasSize(label)
        ? area.Grown(-new Vec2(LetterMargin, label.FontSize * LineMargin * area.Height / label.Size.Y))
        : area;

    // The tutorial's own box, hand and prompt are not among what it shows, nor the screens below the current one.
    static IEnumerable<Node> Roots()
    {
        var popups = PopupManager.instance.activePopups;
        if (popups.Count > 0)
            return [popups[^1].Node];
        var screens = Live<ScreenManager>.Instance;
        var tutorial = Live<TutManager>.Instance;
        return Stage.Current.Ui.Children.Where(child => child != tutorial?.Node && child != screens?.Node)
            .Prepend(Stage.Current.World)
            .Concat(screens?.CurrentScreen is { } screen ? [screen] : []);
    }
}
