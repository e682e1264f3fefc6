/*
 * Shows the gift calendar as one cell per row of the reward table, where the row's index is also
 * the cell's id. Claim offers the gift through DoublingClaim, which marks the day as claimed and
 * pays before the cell is stamped. Along the way the tutorial's pointer moves from the first claim
 * button to the close button, and closing clears it.
 */
namespace Cindermarch.Game.Progression.Calendar;

/// <summary>The login calendar: four weeks of gifts, of which one can be claimed each day.</summary>
public sealed class PopupDailyReward : BasePopup<PopupDailyReward>
{
    /// <summary>
    /// Assumes four rows of cells with three gaps: 4 * 184 + 3 * 10 = 766.
    /// </summary>
    const float CellGap = 10, Height = 4 * DayDailyReward.Height + 3 * CellGap;

    DayDailyReward[] lstDayItemReward = [];

    public static void Show() => Open(popup => popup.ShowUI());

    public override void Init()
    {
        base.Init();
        // Build must have filled the array by now, since it starts empty.
        TutManager.instance.PointDuring(lstDayItemReward[0].objClaim, TutState.tut_3_dailyReward);
    }

    public void ShowUI()
    {
        foreach (var cell in lstDayItemReward)
            cell.ShowUI();
    }

    public void Claim(int id)
    {
        var gift = Data.rewardOfDailyReward[id];
        DoublingClaim.Offer(new Reward(gift.idProduct, gift.number), Manager.SetClaimDay, doubled =>
        {
            lstDayItemReward[id].Stamp();
            if (!doubled)
                TutManager.instance.PointDuring(objButtonClose, TutState.tut_3_dailyReward);
        });
    }

    public void ButtonClose()
    {
        Dissmiss();
        TutManager.instance.PointDuring(null, TutState.tut_3_dailyReward);
    }

    protected override Node Build()
    {
        lstDayItemReward = [.. Data.rewardOfDailyReward.Select((_, id) => new DayDailyReward(this, id))];
        var weeks = lstDayItemReward.Chunk(DayDailyReward.DaysInWeek).Select(week => Kit.Row(CellGap, week));
        return Kit.Dialog("DailyReward/ui_title", Kit.Row(
            new Showcase("ui/daily/presents", "DailyReward/ui_note", Height),
            Kit.Column(CellGap, weeks)), ButtonClose).BelowBalances();
    }
}
