namespace Cindermarch.Game.Ui.Screens.Inventory;

/// <summary>A cell of the inventory's bag. A tap on what it holds tells what that is for.</summary>
public sealed class ItemOfInventory : UIButton
{
    readonly Slot slot = new(Tone.Plum);
    Item_Save? item;

    public ItemOfInventory(int cell) : base($"Item{cell}", null)
    {
        Clicked += ButtonClickToItem;
        Size = AddChild(slot).Size;
    }

    /// <param name="held">Null leaves the cell empty.</param>
    public void Init(Item_Save? held)
    {
        item = held;
        Interactable = slot.Icon.Active = held is not null;
        slot.Tone = held is null ? Tone.Plum : Tone.Slate;
        slot.Label.Text = $"{held?.number}";
        if (held is not null)
            slot.Icon.Showing(held.idProduct);
    }

    void ButtonClickToItem() => PopupItemInfo.Show(item!.idProduct);
}
