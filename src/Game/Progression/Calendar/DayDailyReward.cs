namespace Cindermarch.Game.Progression.Calendar;

/// <summary>One page of the login calendar. The last of each week is wider, and framed in gold.</summary>
public sealed class DayDailyReward : Node
{
    public const int DaysInWeek = 7;
    public const float Height = 184;
    const float Width = 166, GrandWidth = 264, ValueY = 60, ValueYAboveButton = 22;

    static readonly Color Waiting = Color.Hex(0xC4B8F0), Spent = Color.Hex(0x9488B4);

    readonly int id;
    readonly Image imgBG = new("ui/daily/page");
    readonly Node page, objChecked = new Image("ui/daily/seal").Named("Received").At(0, 8), today;
    readonly Label txtDay, txtValue;

    public DayDailyReward(PopupDailyReward popup, int id)
    {
        this.id = id;
        var gift = Gift;
        bool grand = gift.day % DaysInWeek == 0;
        float width = grand ? GrandWidth : Width;
        txtDay = Kit.Value(width - 60, 25).At(0, -63);
        txtValue = Kit.Value(width - 24, grand ? 42 : 31).Saying(Strs.strX + gift.number);
        objClaim = Kit.Button("Claim", "All/btn_claim", () => popup.Claim(id), Tone.Confirm, width: Width - 8, height: 62)
            .At(0, 66);

        page = Kit.Overlay(imgBG.Stretched(), grand ? Treasure(gift.day / DaysInWeek) : Gifted(gift.idProduct), txtDay, txtValue);
        today = Kit.Overlay(Kit.Outline(), Kit.Sparkles(width, Height - 60), objClaim);
        this.Named($"Day{gift.day}").Sized(width, Height).With(page, objChecked, today);
    }

    public Node objClaim { get; }

    DayDailyReward_Data Gift => Data.rewardOfDailyReward[id];

    public void ShowUI()
    {
        var saved = DataManager.instance.dailyReward;
        bool claimable = id == saved.day && !saved.isReceived, received = id <= saved.day && !claimable;
        txtDay.Text = Localisation.Get(TermPath.day) + Strs.strSpace + Gift.day;
        txtValue.Y = claimable ? ValueYAboveButton : ValueY;
        today.Active = claimable;
        objChecked.Active = received;
        imgBG.Grey = !claimable;
        imgBG.Color = claimable ? Color.White : Waiting;
        page.Tint = received ? Spent : Color.White;
    }

    /// <summary>Brings the seal down on a page that has just been claimed.</summary>
    public void Stamp()
    {
        ShowUI();
        objChecked.PopIn(BasePopup.duration);
    }

    static Node Gifted(int idProduct) =>
        Kit.Overlay(new Image("ui/daily/page-head").At(Anchor.Top, 0, -8), Kit.ProductIcon(idProduct, 106).At(0, 2));

    // The heap of gems grows from week to week.
    static Node Treasure(int week) => Kit.Overlay(
        new Image("ui/daily/grand-page").At(0, -4),
        Kit.ProductIcon(ProductId.Gems1 + week, 140).At(0, 8).Pulsing(0.03f, 1.8f));
}
