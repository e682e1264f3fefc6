/*
 * Builds one button per page, each with a face and a label, and keeps them in a list in page
 * order, so a tab's index is its page's index. A tap sets Selected, which repaints the whole row,
 * and then calls onSelect. Setting Selected from code repaints without that call.
 */
namespace Cindermarch.Game.Ui;

/// <summary>A row of tabs on a gold rule. Showing the page of the chosen one is the view's business.</summary>
public sealed class Tabs : Node
{
    const float TabHeight = 84, TabGap = 6;

    readonly List<(UIButton Button, Image Face, Label Label)> tabs = [];

    /// <param name="onSelect">Runs on a tap, with the tab's index.</param>
    public Tabs(float width, Action<int> onSelect, params IReadOnlyList<(string Name, string Term)> pages)
    {
        // A width of 802 with three pages gives 778 / 3 - 6, about 253 each; with two it would be
        // 383, so the cap of 340 holds.
        float tabWidth = Math.Min(340, (width - 24) / pages.Count - TabGap);
        foreach (var (index, (name, term)) in pages.Index())
        {
            var face = new Image().Stretched();
            var label = Kit.Text(term, tabWidth - 40);
            var button = new UIButton(name, () => onSelect(Selected = index)) { isScale = false };
            tabs.Add((button.Sized(tabWidth, TabHeight).With(face, label), face, label));
        }

        this.Sized(width, TabHeight + 14).With(
            Kit.Row(TabGap, tabs.Select(tab => tab.Button)).At(Anchor.Top),
            Kit.Piece("rule").Sized(width, 18).At(Anchor.Bottom));
        // Must follow the loop, because the setter paints the tabs already in the list.
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (_, face, label)) in tabs.Index())
            {
                bool chosen = index == value;
                face.Picture = chosen ? "ui/kit/tab-on" : "ui/kit/tab-off";
                label.Colored(chosen ? Color.White : Palette.Mist).At(0, chosen ? 4 : 10);
            }
        }
    }

    public UIButton this[int index] => tabs[index].Button;
}
