/*
 * Adds ticket sweeps and video buffs to the popup shown before a battle. A sweep runs through
 * OfferSweep: the player's consent, then the ticket payment, then PopupSweep with CloseSweep as
 * its callback. A buff runs through Grant, which sets a flag on the shared game info and hides
 * that buff's button. Ticket prices follow Manager.modeState, so ShowSweeps must run after the
 * mode is set.
 */
namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

// Sweeping for tickets, and the buffs that videos give.
public sealed partial class PopupFighting
{
    static GameInfo Buffs => Manager.gameInfo;
    static int TicketValue => Data.mode_Data[(int)Manager.modeState].ticketValue;

    public void ButtonSweepX1() => OfferSweep(1, TermPath.yesno_sweepx1, LogEventState.clickTicketX1);

    public void ButtonSweepX10() => OfferSweep(PopupSweep.MostRuns, TermPath.yesno_sweepx10, LogEventState.clickTicketX10);

    public void ButtonHelpSweep() => PopupDirectional.Show(
        Localisation.Get("PopupForceDirectional/ui_help_sweep"), Localisation.Get("All/btn_ok"), PopupDirectional.Dissmiss,
        subject: Kit.Product(ProductId.Ticket).pathUI);

    public void ButtonWatchVideoDamage() =>
        AdsManager.instance.ShowVideoInGame(() => Grant(out Buffs.isWatchVideoIncreaseDamage));

    public void ButtonWatchVideoExp() =>
        AdsManager.instance.ShowVideoInGame(() => Grant(out Buffs.isWatchVideoIncreaseExp));

    public void ButtonWatchVideoGold() =>
        AdsManager.instance.ShowVideoInGameX2(() => Grant(out Buffs.isWatchVideoIncreaseGold));

    public void UpdateButtonBuff()
    {
        objButtonBuffDamage.Active = !Buffs.isWatchVideoIncreaseDamage;
        objButtonBuffExp.Active = !Buffs.isWatchVideoIncreaseExp;
        objButtonBuffGold.Active = !Buffs.isWatchVideoIncreaseGold;
    }

    static void Ask(string term, Action yes) => GameUi.Current.Ask(Localisation.Get(term), yes);

    static void OfferSweep(int runs, string question, LogEventState logged) => Ask(question, yes: () =>
    {
        // Tickets are taken only once the player has agreed, and for all runs together: at a
        // ticket value of 2, ten runs cost 20. If SubTicket returns false, the shop is offered and
        // no sweep starts.
        if (!Manager.SubTicket(runs * TicketValue))
        {
            Ask(TermPath.yesno_notenoughsweepgotoshop, yes: () => GameUi.Current.OpenShop(ShopIAPState.item));
            return;
        }

        PopupSweep.Show(runs, CloseSweep);
        AnalyticsManager.instance.LogEvent(logged);
    });

    static void CloseSweep()
    {
        PopupSweep.Dissmiss();
        TutManager.instance.PointDuring(null, TutState.tut_11_sweep);
    }

    void ShowSweeps()
    {
        bool isPassed = Info.IsPass(Manager.modeState);
        btnSweepX1.Interactable = btnSweepX10.Interactable = isPassed;
        objHelp.Active = !isPassed;
        txtLoseOfTicketX1.Text = $"({TicketValue})";
        txtLoseOfTicketX10.Text = $"({PopupSweep.MostRuns * TicketValue})";
    }

    /// <summary>
    /// Runs as the video's callback. The out parameter lets one method set whichever flag the
    /// caller names, and it is set before the refresh that reads it.
    /// </summary>
    void Grant(out bool buff)
    {
        buff = true;
        Manager.SetMissionWatchVideo(1);
        UpdateButtonBuff();
    }
}
