namespace Cindermarch.Game.Progression.Calendar;

/// <summary>One page of the login calendar, grey unless it can be claimed. Each seventh is wide and gilded.</summary>
public sealed class DayDailyReward : Node
{
    public const int DaysInWeek = 7;
    public const float Height = 184;
    const float Width = 166, GrandWidth = 264;

    const float ClaimY = 66, ClaimHeight = 58, ClaimPulse = 0.04f;

    // How the gift makes room for the button: its picture shrinks and rises, and its amount keeps its size.
    const float MakeRoomScale = 0.62f, MakeRoomY = -22, AmountGap = 1;

    static readonly Color Spent = Color.Hex(0x9C90BC);

    readonly int id;
    readonly Image imgBG = new(), objChecked = new Image("ui/daily/seal").Named("Received").Sized(72);
    readonly Label txtDay = Kit.Value(Width - 60, 25).At(0, -63);
    readonly Node page, picture, today;
    readonly Label amount;
    readonly float amountY;

    public DayDailyReward(PopupDailyReward popup, int id)
    {
        this.id = id;
        bool grand = Gift.day % DaysInWeek == 0;
        float width = grand ? GrandWidth : Width;
        var head = grand ? new Image("ui/daily/grand-page").At(0, -4) : new Image("ui/daily/page-head").At(0, -71);
        (picture, amount) = grand ? Treasure() : Present();
        amountY = amount.Y;
        objClaim = Kit.Button(
            "Claim", "All/btn_claim", () => popup.Claim(id), Tone.Confirm, width: width - 8, height: ClaimHeight);

        this.Named($"Day{Gift.day}").Sized(width, Height).With(
            page = Kit.Overlay(imgBG.Stretched(), head, picture, amount, txtDay),
            objChecked.At(Anchor.Right, -4, grand ? -22 : 6),
            today = Kit.Overlay(Kit.Outline(), Kit.Sparkles(width, Height - 60), Beckoning(objClaim).At(0, ClaimY)));
    }

    public Node objClaim { get; }

    DayDailyReward_Data Gift => Data.rewardOfDailyReward[id];

    public void ShowUI()
    {
        var saved = DataManager.instance.dailyReward;
        bool claimable = id == saved.day && !saved.isReceived, received = id <= saved.day && !claimable;
        txtDay.Text = Localisation.Get(TermPath.day) + Strs.strSpace + Gift.day;
        picture.Scaled(claimable ? MakeRoomScale : 1).Y = claimable ? MakeRoomY : 0;
        // Just above the button, however far it swells.
        amount.Y = claimable ? ClaimY - (ClaimHeight * (1 + ClaimPulse) + amount.Size.Y) / 2 - AmountGap : amountY;
        today.Active = claimable;
        objChecked.Active = received;
        imgBG.Picture = claimable ? "ui/daily/page" : "ui/daily/page-grey";
        page.Tint = received ? Spent : Color.White;
    }

    /// <summary>Brings the seal down on a page that has just been claimed.</summary>
    public void Stamp()
    {
        ShowUI();
        objChecked.PopIn(BasePopup.duration);
    }

    // Through a holder, since a button scales itself under the pointer.
    static Node Beckoning(Node button) => new Node().With(button).Pulsing(ClaimPulse);

    (Node, Label) Present() =>
        (new Node().With(Kit.ProductIcon(Gift.idProduct, 102).At(0, 4)), Value(Width - 24, 31).At(0, 58));

    // The heap of gems grows from week to week.
    (Node, Label) Treasure() => (
        new Node().With(Kit.ProductIcon(ProductId.Gems1 + Gift.day / DaysInWeek, 132).At(-46, 22).Pulsing(0.03f, 1.8f)),
        Value(100, 52).Gilded().At(64, 42));

    Label Value(float width, float size) => Kit.Value(width, size).Saying(Strs.strX + Gift.number);
}
