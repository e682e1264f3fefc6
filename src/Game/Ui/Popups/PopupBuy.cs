/*
 * Asks a question beside the icon and amount of a price. Show fills in both and passes the two
 * answers to Ask. It only displays the price: nothing is deducted here, so that falls to the
 * caller's yes callback.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Confirms a payment in one of the game's currencies.</summary>
public sealed class PopupBuy : QuestionPopup<PopupBuy>
{
    readonly Image imgIcon = new Image().Sized(150);
    readonly Label txtNum = Kit.Value(150, 40).Colored(Palette.Gold);

    public static void Show(
        string a_titles, string a_content, int a_idProduct, int a_number, Action? a_yesCallBack, Action? a_noCallBack) =>
        Open(popup =>
        {
            popup.Ask(a_titles, a_content, a_yesCallBack, a_noCallBack);
            popup.imgIcon.Showing(a_idProduct);
            popup.txtNum.Text = a_number.ToString();
        });

    protected override Node BuildQuestion(Label text) => Message.Plate(
        Kit.Box(180, 200, Kit.Glow(260).At(0, -26), imgIcon.At(0, -26), Kit.Caption(txtNum).At(Anchor.Bottom)),
        text);
}
