/*
 * Sells single levels of attack, defence or HP for gold, and builds the price and stat tables that
 * the formulas read. UpgradeStat checks the stage gate, then the hero's level, then the gold, and
 * a refusal leaves the stat as it was. A success rebuilds both tables before the new figures are
 * shown and saved. A player short of gold is offered a video while the day's count allows,
 * otherwise the shop; the video pays the shortfall and leaves the upgrade to another call.
 */
namespace Cindermarch.Game.GameData;

// Buying attack, defence and HP with gold.
public sealed partial class DataManager
{
    public HeroStats_Struct tempHeroStats { get; private set; } = new([]);
    public PriceUpgradeHero_Struct tempPriceUpgradeHero { get; private set; } = new([]);

    static int FreeUpgradesADay => Data.freeEveryDay_Data.maxTimesFreeUpgradeHeroAfterWatchVideo;

    /// <summary>Raises a stat by one level, or tells the player what stands in the way.</summary>
    public bool UpgradeStat(StatsState a_stat, int a_idHero)
    {
        var hero = game_Json.lstHeroInfo[a_idHero];
        var upgrade = hero.Stat(a_stat);
        if (ReturnLogicLevel(a_stat, upgrade.level + 1) is { } gate)
        {
            NotifiManager.instance.ShowNotifi_UpgradeHero(gate.lvGameNeedPass, gate.isNormal);
            return false;
        }
        // A stat may draw level with its hero but not pass it: under a hero of level 5 it goes
        // from 4 to 5 and is then refused.
        if (upgrade.level >= hero.levelHero)
            return Refuse(NotifiState.needLevelUpHero);

        int price = Calculator.ReturnPriceUpgrade(a_idHero, a_stat);
        if (!SubGold(price))
        {
            if (CheckIsFreeUpgradeHeroAfterWatchVideo())
                OfferMissingGold(price);
            else
                ShortageOffers.Shop(ShopIAPState.gold);
            return false;
        }

        upgrade.level++;
        GetTempPriceUpgradeHero();
        // Must come before ReturnPlayerStat below, which builds on this table and would otherwise
        // show the stat of the old level.
        GetTempHeroStats();
        Money.LevelOf(a_stat).Set(upgrade.level);
        Money.ValueOf(a_stat).Set(Calculator.ReturnPlayerStat(a_idHero, a_stat));
        AudioManager.instance.PlayAudioAll(AudioAllState.heroUpgrade);
        Save(game_Json, RedPointType.upgradeHero);
        return true;
    }

    /// <summary>Whether a stage still to pass or the hero's own level stops a stat, whatever the gold.</summary>
    public bool IsStatHeldBack(StatsState a_stat, int a_idHero)
    {
        var hero = game_Json.lstHeroInfo[a_idHero];
        int level = hero.Stat(a_stat).level;
        return ReturnLogicLevel(a_stat, level + 1) is not null || level >= hero.levelHero;
    }

    /// <summary>The gate that keeps a stat from reaching a level, if there is one and it is still shut.</summary>
    public LgUpgradeHero? ReturnLogicLevel(StatsState a_stat, int a_level)
    {
        var gates = a_stat.Pick(logicUpgradeHero.lstAtk, logicUpgradeHero.lstDef, logicUpgradeHero.lstHp);
        if (gates.Find(row => row.lvHero == a_level) is not { } gate)
            return null;
        var mode = gate.isNormal ? ModeState.normal : ModeState.hard;
        // Stages count from 1 and the list from 0.
        return game_Json.lstLevelInfo[gate.lvGameNeedPass - 1].IsPass(mode) ? null : gate;
    }

    public bool CheckIsFreeUpgradeHeroAfterWatchVideo() => freeEveryDay.curTimesFreeUpgradeHero_Video < FreeUpgradesADay;

    public void RefreshHeroStats()
    {
        foreach (var stat in Enum.GetValues<StatsState>())
            Money.ValueOf(stat).Set(Calculator.ReturnPlayerStat(game_Json.idHeroNow, stat));
    }

    /// <summary>
    /// The table follows the order of lstHero while the formulas index it by hero id, so that order
    /// has to match the ids.
    /// </summary>
    void GetTempHeroStats() => tempHeroStats = new(heroInfo.lstHero.ConvertAll(hero => HeroStats.Of(stat =>
        Calculator.TempOfUpgradeStats(stat.Pick(hero.attack, hero.defence, hero.hp), UpgradeLevel(hero, stat), stat))));

    /// <summary>
    /// Level 1 gives 50; level 3 gives 50 plus the band prices of levels 2 and 3.
    /// </summary>
    void GetTempPriceUpgradeHero() => tempPriceUpgradeHero = new(heroInfo.lstHero.ConvertAll(hero => HeroStats.Of(stat =>
        Calculator.TempPriceUpgrade(UpgradeLevel(hero, stat)))));

    int UpgradeLevel(Hero hero, StatsState stat) => game_Json.lstHeroInfo[hero.id].Stat(stat).level;

    void OfferMissingGold(int price) =>
        ShortageOffers.Video(FreeUpgradesADay - freeEveryDay.curTimesFreeUpgradeHero_Video, FreeUpgradesADay, reward: () =>
        {
            // Worked out when the reward is paid, as gold may have changed since the offer; the
            // floor of 0 keeps a richer player from losing any.
            AddGold(Math.Max(0, price - game_Json.gold));
            SetFreeUpgradeHeroAfterWatchVideo();
        });

    void SetFreeUpgradeHeroAfterWatchVideo()
    {
        if (!CheckIsFreeUpgradeHeroAfterWatchVideo())
            return;
        freeEveryDay.curTimesFreeUpgradeHero_Video++;
        Save(freeEveryDay);
    }
}
