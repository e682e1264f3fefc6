namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>A strip of slots that reveals what was picked up in a level, one kind after another.</summary>
public sealed class ItemPicked : Component
{
    const float Interval = 0.4f, ScaleTime = 0.3f;

    // A level drops nothing but the four kinds of fragment.
    public PrizeShelf Shelf { get; } = new("Result/ui_picked", slots: 4);

    public void Init(IReadOnlyList<ItemPicked_Struct> items, Action callBack)
    {
        if (items.Count == 0)
            callBack();
        else
            StartSequence(Reveal(items, callBack));
    }

    IEnumerable<Wait> Reveal(IReadOnlyList<ItemPicked_Struct> items, Action callBack)
    {
        foreach (var (index, slot) in Shelf.Slots.Index())
        {
            yield return Wait.Seconds(Interval);
            if (index == items.Count)
                break;
            slot.Active = true;
            slot.Init(items[index].idItem, items[index].number).PopIn(duration: ScaleTime);
        }
        callBack();
    }
}
