/*
 * Draws a slot of the collector and exposes two switches, locked and loaded, which the mine sets
 * from the store. Neither switch has a field of its own: the lock is kept in the cart picture's
 * grey flag, the load in its node's Active. The priced constructor first runs the plain one, then
 * lays chains and a buy button over the cart.
 */
namespace Cindermarch.Game.Progression.Refills;

/// <summary>One slot of the collector: empty, loaded with material, or locked with a price on it.</summary>
public sealed class MineCart : Node
{
    const float Width = 220, Height = 290;

    readonly Image imgBG = new("ui/mine/cart");
    readonly Node objImageMaterial = new Node("Load").With(
        Kit.Piece("glow-ember").Sized(320).At(0, -60).Pulsing(0.08f, 2),
        new Image("ui/mine/load").At(0, -66),
        Kit.Sparkles(150, 90).At(0, -90));
    readonly Node? objLock;

    public MineCart() => this.Sized(Width, Height).With(objImageMaterial, imgBG.At(0, 34));

    /// <summary>A cart that has to be bought.</summary>
    public MineCart(int id, Action<int> onUnlock) : this()
    {
        var prices = Data.materialCollect_Data.priceUnlockMaterial;
        var button = Kit.Button(
            $"Unlock{id}", null, () => onUnlock(id), Tone.Gold, Kit.Product(prices.idProduct[id]).pathUI, 170, 84);
        button.Caption.Text = prices.price[id].ToString();
        objLock = AddChild(Kit.Overlay(
            new Image("ui/mine/chains").At(0, 10), Kit.Icon("lock", 96).At(0, 12), button.At(0, -100)));
    }

    public bool IsLocked
    {
        get => imgBG.Grey;
        set
        {
            imgBG.Grey = value;
            // A cart built without a price has no overlay, so there the grey alone changes.
            objLock?.Active = value;
        }
    }

    public bool IsLoaded { get => objImageMaterial.Active; set => objImageMaterial.Active = value; }
}
