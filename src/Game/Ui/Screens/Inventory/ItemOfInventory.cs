namespace Cindermarch.Game.Ui.Screens.Inventory;

/// <summary>A cell of the inventory's bag. A tap on what it holds tells what that is for.</summary>
public sealed class ItemOfInventory : UIButton
{
    readonly ItemReward slot = new();
    Item_Save? item;

    public ItemOfInventory(int cell) : base($"Item{cell}", null)
    {
        Clicked += ButtonClickToItem;
        this.Sized(slot.Size.X, slot.Size.Y).With(new Slot(Tone.Plum), slot);
    }

    /// <param name="held">Null leaves the cell empty.</param>
    public void Init(Item_Save? held)
    {
        item = held;
        Interactable = slot.Active = held is not null;
        if (held is not null)
            slot.Init(held.idProduct, held.number).Label.Text = $"{held.number}";
    }

    void ButtonClickToItem() => PopupItemInfo.Show(item!.idProduct);
}
