/*
 * Builds the device and save that a romp begins with. Launch draws the device's settings, then
 * either launches it with no progress or has Advance write levels, heroes and balances through the
 * DataManager. The draws come from the romp's seeded Random, so their order and number are part of
 * what a seed means.
 */
namespace Cindermarch.Playtest.Monkey;

/// <summary>The kinds of save that a romp begins with.</summary>
enum Start
{
    New,

    /// <summary>Just through the opening tutorial, with every later guide still to come.</summary>
    Young,
    MidGame,
    Finished,

    /// <summary>Any of the others, damaged before every launch.</summary>
    Mangled,
}

/// <summary>Makes up a device and a player's progress on it.</summary>
static class Starts
{
    public static TestGame Launch(Start start, Random random)
    {
        var device = new TestDevice(random.Next())
        {
            ShowsHouseAds = random.OneIn(2),
            Debug = random.OneIn(10),
            Language = random.Pick("en", "vi", "pt-BR", "es", "de", "ja"),
        };
        device.Now = device.Now.AddMinutes(random.Next(365 * 24 * 60));
        if (random.OneIn(2))
            device.Outside.Publish(("ShowOpenAds", "1"));

        // Draws a number below Mangled's own, so Mangled must stay the last member. The damage
        // itself is left to Ape.
        if (start == Start.Mangled)
            start = (Start)random.Next((int)Start.Mangled);
        return start == Start.New
            ? TestGame.Launch(device)
            : TestGame.Prepared(manager => Advance(manager, start, random), device);
    }

    static void Advance(DataManager manager, Start start, Random random)
    {
        int last = manager.maxLevelGame;
        int level = start switch
        {
            Start.Young => random.Next(2, 8),
            Start.MidGame => random.OneIn(2) ? random.Next(6, last) : random.Pick(Milestones(manager)),
            _ => last,
        };
        var game = manager.game_Json;

        foreach (var hero in manager.heroInfo.lstHero.Where(hero => hero.levelAcceptUnlock < level).Reverse())
        {
            // A hero with id 0 is never skipped; the others are left out one time in three.
            if (hero.id > 0 && random.OneIn(3))
                continue;
            // At level 20 the choices are 5, 10, 20, 30 and the maximum. At level 2 or 3 the first
            // is 0, which Math.Max below raises to 1.
            int strength = random.Pick(level / 4, level / 2, level, level + 10, manager.MaxLevelHero);
            TestGame.Reached(level, hero.id)(manager);
            TestGame.Trained(Math.Max(1, strength))(manager);
            manager.SetAcceptUnlockHero(hero.id);
        }

        int hard = start == Start.Finished ? last : random.UpTo(level - 1);
        // Never below hard, since the loop marks hard wins only among the levels it takes. At
        // level 10 with hard at 3, normal is 3 to 8. When both bounds are equal, Next returns that
        // bound.
        int normal = random.Next(hard, Math.Max(hard, level - 1));
        foreach (var (index, info) in game.lstLevelInfo.Take(normal).Index())
        {
            info.isPassModeEasy = info.isPassModeNormal = true;
            info.isPassModeHard = index < hard;
        }

        // Drawn afresh for each holding. A finished save has one chance in four of a balance
        // within 1000 of the int limit, where a gain may overflow; CheckBalances reports a balance
        // that turns negative. Otherwise the ceiling grows with the level: gold at level 10 goes
        // up to 1,000,000.
        int Some(int usual) =>
            start == Start.Finished && random.OneIn(4) ? int.MaxValue - random.UpTo(1000) : random.UpTo(usual * level);
        game.gold = Some(100_000);
        game.gem = Some(500);
        game.ticket = Some(5);
        game.stamina = Some(5);
        game.items.material.number = Some(50);
        foreach (var type in Enum.GetValues<EquipmentType>())
            game.items.Fragment(type).number = Some(50);
        manager.dailyReward.day = start == Start.Young ? 1 : random.Next(Data.rewardOfDailyReward.Length);

        if (start == Start.Young || !random.OneIn(4))
            ForgetLaterGuides(manager);
    }

    /// <summary>The levels whose first win sets a guide or an offer going.</summary>
    static int[] Milestones(DataManager manager) =>
    [
        Data.levelTutUpgradeEquipmentAfterWin,
        Data.levelUnlockMode.levelUnlockNormalMode,
        Data.levelUnlockMode.levelUnlockHardMode,
        Data.levelUnlockSurvival,
        manager.maxLevelGame,
        .. manager.heroInfo.lstHero.Skip(1).Select(hero => hero.levelAcceptUnlock),
    ];

    /// <summary>
    /// Called at the end of Advance, so that it also clears any of these flags set by the steps
    /// before it.
    /// </summary>
    static void ForgetLaterGuides(DataManager manager)
    {
        var (tutorial, later) = (manager.tutData, manager.tutData_Update_1);
        tutorial.isShowTut_10 = tutorial.isShowTut_16_NormalMap = tutorial.isShowTut_17_HardMap = false;
        tutorial.isShowTut_18_UpgradeEquipment = false;
        later.isShowTut_19_FirstRewardNormal = later.isShowTut_20_FirstRewardHard = false;
        manager.game_Json.lstHeroInfo.ForEach(hero => Array.Clear(hero.isShowTutUnlockedSkill));
    }
}
