/*
 * Builds a shop card once and refills it for whichever tab is open. The constructor fixes the
 * card's position and its buy action; Init looks up the pack at that position in the tab's list
 * and sets the background, name, amount and pictures. It has to run before the card has anything
 * to show.
 */
namespace Cindermarch.Game.Progression.Shop;

/// <summary>The card of one pack in the shop.</summary>
public sealed class IAPItem : Image
{
    const float IconSize = 138, GemBoost = 0.1f;

    /// <summary>
    /// Indexed by the tab's number, so the order must follow ShopIAPState.
    /// </summary>
    static readonly Tone[] TabTones = [Tone.Nav, Tone.Violet, Tone.Sky];

    readonly int id;
    readonly Label txtName = Kit.Value(320, 32).Gilded();
    readonly Label txtNum = Kit.Value(146, 34).Colored(Palette.Cream);
    readonly Image imgIcon = new Image().Sized(IconSize);
    readonly Image[] heap = [Spare(-1), Spare(1)];

    public IAPItem(int id, Action onBuy)
    {
        this.id = id;
        this.Named($"Pack{id}").Sized(360, 272).With(
            Kit.Box(0, 0, [Kit.Glow(250), .. heap, imgIcon]).At(0, -15),
            txtName.At(Anchor.Top, 0, 10),
            Kit.Piece("amount").Sized(166, 52).At(Anchor.BottomLeft, 18, -24).With(txtNum),
            Kit.Button("Buy", "Shop/btn_get", onBuy, Tone.Confirm, width: 152, height: 68).At(Anchor.BottomRight, -16, -14));
    }

    public void Init(ShopIAPState tab)
    {
        var packs = Data.PacksOf(tab);
        var pack = packs[id];
        Picture = Kit.Art("card", TabTones[(int)tab]);
        txtName.Text = pack.ShownName;
        txtNum.Text = Strs.strX + pack.number;
        imgIcon.Showing(pack.idProduct).Scale += new Vec2(tab == ShopIAPState.gem ? GemBoost : 0);

        // A pack is heaped up where its picture alone would look no larger than that of the pack before it.
        bool heaped = id > 0 && (packs[id - 1].idProduct == pack.idProduct || pack.idProduct == ProductId.Gem);
        // The card at position 0 has no pack before it and is not heaped; a gem pack from position
        // 1 on is.
        foreach (var spare in heap)
            spare.Showing(pack.idProduct).Active = heaped;
    }

    /// <summary>
    /// The side, -1 or 1, mirrors both the tilt and the offset, so the two spares lean out from
    /// behind the icon.
    /// </summary>
    static Image Spare(int side) => new Image { Rotation = side * 10 }.Sized(IconSize * 0.72f).At(side * 80, 12);
}
