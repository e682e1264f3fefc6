/*
 * Pulls loaded records back into the limits that the game's tables and enums set. Each Apply
 * changes its record in place and returns nothing, which is the shape RecordStore.Load takes as
 * its repair step, run before the record is written back. The overloads share two helpers, NoDebt
 * for counts and Fit for array lengths, and GameRepair uses both for the game record. No state is
 * kept here, so the overloads may run in any order.
 */
namespace Cindermarch.Game.GameData.Saving;

/// <summary>Brings the counts, indexes and array lengths of the smaller records into range.</summary>
public static class Repair
{
    public static void Apply(TutData tutorial)
    {
        // These guides begin in the middle of something, so a launch could not take them up.
        bool isPassing = tutorial.saveState is >= TutState.tut_12_unlockedSkill_1 and <= TutState.tut_15_trialAlchemist;
        // IsDefined catches a saved number that matches no stage.
        if (isPassing || !Enum.IsDefined(tutorial.saveState))
            tutorial.saveState = TutState.outTut;
    }

    public static void Apply(DailyMission missions)
    {
        missions.missions_Parent = Fit(missions.missions_Parent, Data.dailyMissions);
        missions.achievements_Parent = Fit(missions.achievements_Parent, Data.achievements);
    }

    /// <summary>
    /// The upper bound is the length itself, so with 7 rewards the day may be 0 to 7, and 7 is not
    /// a valid index.
    /// </summary>
    public static void Apply(DailyReward_Json calendar) =>
        calendar.day = Math.Clamp(calendar.day, 0, Data.rewardOfDailyReward.Length);

    public static void Apply(SurvivalInfo survival)
    {
        NoDebt(ref survival.ticket);
        NoDebt(ref survival.hiKill);
    }

    public static void Apply(FreeEveryDay free) => NoDebt(ref free.curTimesFreeUpgradeHero_Video);

    public static void Apply(VIP vip) => vip.vips = Fit(vip.vips, Data.vipShop_Data.Length);

    public static void Apply(MaterialCollect collector)
    {
        collector.isUnlock = Fit(collector.isUnlock, MaterialCollect.ExtraSlots);
        // Capacity is read after the slots have been fitted, so the array already has its final
        // length by then.
        collector.numMaterial = Math.Clamp(collector.numMaterial, 0, collector.Capacity);
    }

    public static void Apply(X2PackAfterBuy packs)
    {
        packs.gold = Fit(packs.gold, X2PackAfterBuy.PacksPerTab);
        packs.item = Fit(packs.item, X2PackAfterBuy.PacksPerTab);
        packs.gem = Fit(packs.gem, X2PackAfterBuy.PacksPerTab);
    }

    public static void Apply(Language language)
    {
        if (!Enum.IsDefined(language.curLanguage))
            language.curLanguage = LanguageState.English;
    }

    public static void Apply(Audio audio)
    {
        audio.soundValue = Math.Clamp(audio.soundValue, 0, 1);
        audio.musicValue = Math.Clamp(audio.musicValue, 0, 1);
        audio.defaultValue = Math.Clamp(audio.defaultValue, 0, 1);
    }

    /// <summary>
    /// The ref lets a field be mended where it stands: -5 becomes 0, and 5 stays 5.
    /// </summary>
    public static void NoDebt(ref int count) => count = Math.Max(0, count);

    /// <summary>The array cut or padded to a length.</summary>
    public static T[] Fit<T>(T[] items, int length) where T : new() =>
        [.. Enumerable.Range(0, length).Select(i => i < items.Length ? items[i] : new T())];

    static Mission_Parent[] Fit(Mission_Parent[] saved, DailyMission_Data[] missions)
    {
        // The int argument selects the generic Fit, not this overload.
        var fitted = Fit(saved, missions.Length);
        foreach (var (progress, mission) in fitted.Zip(missions))
        {
            // This is an index into the mission's steps, so with 3 steps it ends between 0 and 2.
            // A mission without steps would make Clamp throw, as its upper bound would be -1.
            progress.countPosList = Math.Clamp(progress.countPosList, 0, mission.mission_Datas.Length - 1);
            NoDebt(ref progress.number);
        }
        return fitted;
    }
}
