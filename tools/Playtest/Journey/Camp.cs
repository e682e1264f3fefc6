/*
 * Does the errands of a player between battles, by taps on the main menu and what opens from it.
 * Visit wraps most errands: it opens a screen, runs the business there and leaves by the named
 * button. What to claim or buy is decided from the game's own data, read afresh before each step,
 * so that every purchase changes the next choice. Sweeps and departures go through Choose instead,
 * which turns the map to the level and opens it in the wanted mode. A method called away from the
 * main menu would not find its first button.
 */
using Cindermarch.Game.Progression.Missions;

namespace Cindermarch.Playtest.Journey;

/// <summary>The chores between battles. Each starts on the main menu, and all but the departures end there.</summary>
sealed class Camp(TestGame game)
{
    const float Glance = 0.5f;

    DataManager Manager => game.Manager;
    HeroInfo_Save Hero => Manager.CurrentHero;
    int IdHero => game.Saved.idHeroNow;

    /// <summary>
    /// The game's own red-point checks guard each visit, so no screen is opened without something
    /// to claim in it.
    /// </summary>
    public void ClaimGifts()
    {
        if (Manager.CheckShowRedPointDailyGift())
            Visit("DailyReward", () => Claim("PopupDailyReward/Claim"));
        if (Manager.CheckShowRedPointFreeOfSpin())
            Visit("Spin", () => Claim("FreeSpin"));
        if (Manager.CheckShowRedPointMaterialCollect())
            Visit("Material", () => Claim("Collect"));
        if (Manager.CheckShowRedPointInMission())
        {
            Visit("Missions", () =>
            {
                ClaimAll("Daily", MissionBook.Daily);
                ClaimAll("Achievements", MissionBook.Achievements);
            });
        }
    }

    /// <summary>Stats come first, the lowest of them foremost; what is left goes on skills and equipment.</summary>
    public void SpendGold()
    {
        BuyAll("Upgrade", NextStat, stat => game.Tap(stat.Pick("Attack", "Defence", "HP") + "/Buy"));
        BuyAll("Skills", NextSkill, node => game.Tap($"Skill{(int)node}").Tap("Learn"));
        BuyAll(
            "Inventory", NextPiece,
            piece => game.Tap(piece.Pick("Weapon", "Armor", "Shoes", "Gloves")).Tap("UIInventory/Upgrade")
                .WaitUntil(() => game.CanTap("Back")),
            leaveBy: "Back");
    }

    public void SweepWithEveryTicket(Outing outing)
    {
        // Without a ticket the map stays closed. Otherwise the loop ends only when the saved count
        // reaches 0, so each round has to use tickets up.
        if (game.Saved.ticket == 0)
            return;
        Choose(outing);
        while (game.Saved.ticket > 0)
            game.Tap("SweepX1").Wait(Glance).Tap("PopupYesNo/Yes").Wait(Glance).Tap("PopupSweep/Ok").Wait(Glance);
        game.Tap("Close").Tap("Back");
    }

    public void Equip(int idHero) => Visit(
        "Heroes", () => game.Tap(Manager.heroInfo.lstHero[idHero].name).Tap("Equip"), leaveBy: "Back");

    public void SetOut(Outing outing)
    {
        Choose(outing);
        game.Tap("PopupFighting/Fight");
    }

    public void SetOutForSurvival() => game.Tap("Survival").Wait(Glance).Tap("PopupSurvival/Start");

    void Choose(Outing outing)
    {
        var map = game.Tap("UIMainMenu/Fight").The<UISelectLevel>();
        // Turns one stage at a time and looks at the map again after each tap, so it works from
        // whichever stage the map opens on.
        while (map.countStage != outing.StageNumber)
            game.Tap(map.countStage > outing.StageNumber ? "Previous" : "Next").Wait(Glance);
        // Buttons are numbered within their stage, from 1. If a stage had 10 levels, level 14
        // would be Level4, and level 10 would be Level10 rather than Level0.
        game.Tap($"Level{(outing.Level - 1) % Data.levelsPerStage + 1}").Wait(Glance);
        game.Tap(Data.mode_Data[(int)outing.Mode].name);
    }

    void Visit(string button, Action business, string leaveBy = "Close")
    {
        game.Tap("UIMainMenu/" + button).Wait(Glance);
        business();
        game.Tap(leaveBy).Wait(Glance);
    }

    void Claim(string button) => game.Tap(button).Tap("PopupReceiveReward/Claim").Wait(Glance);

    void ClaimAll(string tab, MissionBook book)
    {
        game.Tap(tab);
        foreach (var (id, mission) in book.Table.Index())
        {
            // Progress is read again after each claim, because one mission may be claimable
            // several times in a row.
            while (mission.CanClaim(book.Progress()[id]))
                Claim($"{book.Name}{id}/Claim");
        }
    }

    /// <summary>
    /// Asks for the first ware before opening the shop, so that a player who can afford nothing
    /// makes no visit. The next function must offer only what costs gold, since a fall in gold is
    /// the sign that a purchase went through.
    /// </summary>
    void BuyAll<T>(string shop, Func<T?> next, Action<T> buy, string leaveBy = "Close") where T : struct
    {
        if (next() is null)
            return;
        Visit(shop, Buy, leaveBy);

        void Buy()
        {
            while (next() is { } ware)
            {
                // Taken before the taps. Without the wait for a lower sum, the next choice could
                // be made from the old gold and levels.
                int gold = game.Saved.gold;
                buy(ware);
                game.WaitUntil(() => game.Saved.gold < gold, what: $"{ware} to be paid for");
            }
        }
    }

    /// <summary>
    /// A stat may rise only while it is below the hero's level, no gate holds its next level and
    /// the gold suffices. These tests come before the comparison, so a lowest stat that is blocked
    /// gives way to the next. NextSkill tests the level and the price after choosing, so there a
    /// lowest node that is too dear ends the buying.
    /// </summary>
    StatsState? NextStat() => Lowest<StatsState>(stat => Hero.Stat(stat).level, stat =>
        Hero.Stat(stat).level < Hero.levelHero
        && Manager.ReturnLogicLevel(stat, Hero.Stat(stat).level + 1) is null
        && Calculator.ReturnPriceUpgrade(IdHero, stat) <= game.Saved.gold);

    // Raising the nodes evenly, in their order, never meets one that is still locked.
    SkillTreeType? NextSkill() =>
        Lowest<SkillTreeType>(Calculator.ReturnLvOfSkillTree, _ => Hero.pointSkillTree > 0) is { } node
        && Calculator.ReturnLvOfSkillTree(node) is var level && level < Manager.maxLevelOfSkillTree
        && Calculator.ReturnPriceUpgradeSkill(level) <= game.Saved.gold ? node : null;

    EquipmentType? NextPiece() => Lowest<EquipmentType>(piece => Hero.equipments[piece].level, Manager.CanUpgrade);

    /// <summary>
    /// On equal levels the first in enum order wins, as OrderBy is stable. The cast to T? makes an
    /// empty result null; without it FirstOrDefault would return the enum's zero value, which looks
    /// like a real choice.
    /// </summary>
    static T? Lowest<T>(Func<T, int> level, Func<T, bool> canRise) where T : struct, Enum =>
        Enum.GetValues<T>().Where(canRise).OrderBy(level).Cast<T?>().FirstOrDefault();
}
