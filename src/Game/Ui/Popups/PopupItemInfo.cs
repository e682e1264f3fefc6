/*
 * Describes one product by picture, name and explanation. Show passes the id to UpdateUI, which
 * fills the popup afresh each time.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Says what material or a fragment is for, and where to find more.</summary>
public sealed class PopupItemInfo : BasePopup<PopupItemInfo>
{
    readonly ItemReward picture = new(180);
    readonly Label txtContent = Kit.Value(740, 36, lines: 5).Aligned(Anchor.Left);

    public static void Show(int a_idProduct) => Open(popup => popup.UpdateUI(a_idProduct));

    public void ButtonOK() => Dissmiss();

    protected override Node Build() => Kit.Dialog("Infomation/ui_title", Kit.Column(28,
        Message.Plate(Kit.Box(220, 200, Kit.Glow(320), picture, Kit.Sparkles(180, 180)), txtContent),
        Kit.Button("Ok", "All/btn_ok", ButtonOK, Tone.Confirm).AsMain()));

    void UpdateUI(int idProduct)
    {
        // Ids outside this range get no description: the picture is hidden and the text emptied,
        // so nothing of an item shown earlier remains.
        picture.Active = idProduct is >= ProductId.Material and <= ProductId.GlovesFragment;
        txtContent.Text = "";
        if (!picture.Active)
            return;

        // Each description begins with its own line break.
        picture.Init(idProduct, 0);
        // The description's key ends in the numeric id, so renumbering a product means renaming
        // its term too.
        txtContent.Text = Strs.color_Yellow + Localisation.Get(Kit.Product(idProduct).termPath) + Strs.color_EndColor
            + Localisation.Get("Infomation/item_" + idProduct);
    }
}
