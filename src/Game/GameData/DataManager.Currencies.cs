/*
 * Changes the balances in game_Json, and the survival tickets in survivalInfo. Gains go through
 * Sum, which clamps them; spends compare the balance first and leave it untouched when it is
 * short. Each method changes the record before it saves, so the stored and reported figures are
 * the new ones.
 */
namespace Cindermarch.Game.GameData;

// Gold, gems and sweep tickets. Every change is saved, shown and reported; a short balance refuses a spend.
public sealed partial class DataManager
{
    public void AddGold(int a_gold)
    {
        int before = game_Json.gold;
        // Sum adds as long and then clamps: 2,000,000,000 held plus 500,000,000 gives
        // 2,147,483,647.
        game_Json.gold = Sum(before, a_gold);
        // Comes before Save so that one write stores both numbers; AddSumGold does not save by
        // itself.
        AddSumGold(a_gold);
        Save(game_Json);
        goldCount.Run(before, game_Json.gold);
        if (Analytics.isLogEventGold)
        {
            Analytics.LogEvent(LogEventState.coinIn, a_gold);
            Analytics.LogProfileUser_Gold(game_Json.gold);
        }
        RaiseBadges(RedPointType.upgradeHero, RedPointType.upgradeSkill, RedPointType.upgradeEquipment);
    }

    /// <summary>
    /// Returns false without a message, so the caller has to tell the player, as UpgradeSkillTree
    /// does by opening the gold shop. sumGold stays as it is, because it counts gold gained and not
    /// gold held.
    /// </summary>
    public bool SubGold(int a_gold)
    {
        if (!CheckEnoghGold(a_gold))
            return false;
        int before = game_Json.gold;
        game_Json.gold -= a_gold;
        Save(game_Json);
        goldCount.Run(before, game_Json.gold);
        Analytics.LogEvent(LogEventState.coinOut, a_gold);
        Analytics.LogProfileUser_Gold(game_Json.gold);
        return true;
    }

    public bool CheckEnoghGold(int a_gold) => game_Json.gold >= a_gold;

    public void AddGem(int a_gem)
    {
        int before = game_Json.gem;
        game_Json.gem = Sum(before, a_gem);
        Save(game_Json);
        gemCount.Run(before, game_Json.gem);
        InventoryGrew();
        Analytics.LogProfileUser_Gem(game_Json.gem);
    }

    public bool SubGem(int a_gem)
    {
        if (game_Json.gem < a_gem)
            return Refuse(NotifiState.notEnoughGem);
        game_Json.gem -= a_gem;
        gemCount.Jump(game_Json.gem);
        Save(game_Json);
        Analytics.LogProfileUser_Gem(game_Json.gem);
        return true;
    }

    public void AddTicket(int a_ticket)
    {
        game_Json.ticket = Sum(game_Json.ticket, a_ticket);
        Save(game_Json);
        Money.ticket.Set(game_Json.ticket);
        Analytics.LogProfileUser_Ticket(game_Json.ticket);
    }

    public bool SubTicket(int a_ticket, bool a_showNotifi = false)
    {
        if (game_Json.ticket < a_ticket)
            return Refuse(NotifiState.notEnoughTicket, a_showNotifi);
        // A negative gain reuses AddTicket's saving, display and report. With 5 held and 3 spent,
        // the check above passes and 2 remain.
        AddTicket(-a_ticket);
        return true;
    }

    /// <summary>
    /// These tickets have their own record, which RefreshSurvivalTicket refills at the daily
    /// roll-over.
    /// </summary>
    public bool SubSurvivalTicket()
    {
        if (survivalInfo.ticket <= 0)
            return false;
        survivalInfo.ticket--;
        Save(survivalInfo);
        return true;
    }

    void AddSumGold(int gold)
    {
        game_Json.sumGold = Sum(game_Json.sumGold, gold);
        if (Analytics.isLogEventGold)
            Analytics.LogEvent(LogEventState.sumCoin, game_Json.sumGold);
    }

    /// <summary>A sum that stops at the limit instead of wrapping round to a debt.</summary>
    static int Sum(int balance, int gain) => int.CreateSaturating((long)balance + gain);
}
