namespace Cindermarch.Game.Ui;

/// <summary>A product in a slot, with how many there are of it.</summary>
public sealed class ItemReward : Slot
{
    readonly Image plate;

    // The figure has a plate across the slot's foot, where even a long one leaves the picture clear.
    public ItemReward(float size = 120) : base(Tone.Plum, null, size)
    {
        float figure = 13 + size * 0.115f;
        Label.Aligned(Anchor.Center).Sized(size * 0.86f, figure * 1.2f).At(Anchor.Center).FontSize = figure;
        plate = AddChild(Kit.Piece("caption").Sized(size, figure * 1.5f).At(0, size * 0.42f).With(Label));
        plate.BorderScale = plate.Size.Y / plate.Picture!.Box.Height;
        Icon.Sized(size * 0.76f).At(0, -size * 0.06f);
    }

    public int idProduct { get; private set; }

    /// <param name="a_number">At 0 the picture stands alone, as for a VIP tier.</param>
    public ItemReward Init(int a_idProduct, int a_number)
    {
        idProduct = a_idProduct;
        Tone = ToneOf(a_idProduct);
        Icon.Showing(a_idProduct);
        Label.Text = Strs.strX + a_number;
        plate.Active = Label.Active = a_number > 0;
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
