namespace Cindermarch.Game.Ui;

/// <summary>A product in a slot, with how many there are of it.</summary>
public sealed class ItemReward(float size = 120) : Slot(Tone.Plum, null, size)
{
    public int idProduct { get; private set; }

    /// <param name="a_number">At 0 the picture stands alone, as for a VIP tier.</param>
    public ItemReward Init(int a_idProduct, int a_number)
    {
        idProduct = a_idProduct;
        Tone = ToneOf(a_idProduct);
        Icon.Showing(a_idProduct);
        Label.Text = Strs.strX + a_number;
        Label.Active = a_number > 0;
        return this;
    }

    // Each product lies on a ground that its own colours stand out from.
    static Tone ToneOf(int idProduct) => idProduct switch
    {
        ProductId.Gem or (>= ProductId.Gems1 and <= ProductId.Gems5) => Tone.Gold,
        >= ProductId.WeaponFragment and <= ProductId.GlovesFragment => Tone.Slate,
        ProductId.Stamina or ProductId.Exp => Tone.Violet,
        _ => Tone.Sky,
    };
}
