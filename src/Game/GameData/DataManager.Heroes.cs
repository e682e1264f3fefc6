namespace Cindermarch.Game.GameData;

// Experience, levels, and which heroes the player has.
public sealed partial class DataManager
{
    /// <summary>The heroes' rigs, by hero id.</summary>
    public static readonly string[] heroAsset = ["heroes/swordman", "heroes/alchemist", "heroes/vorudazo"];

    /// <summary>The saved record of the equipped hero.</summary>
    public HeroInfo_Save CurrentHero => game_Json.lstHeroInfo[game_Json.idHeroNow];

    public int MaxLevelHero => levelExp_Json.lstLevelUpgrade.Count;

    /// <summary>Adds experience; true when it brought at least one level.</summary>
    public bool SetExp(int a_exp, int a_idHero)
    {
        var hero = game_Json.lstHeroInfo[a_idHero];
        int before = hero.levelHero;
        hero.curExp = Sum(hero.curExp, a_exp);
        while (hero.curExp >= hero.maxExp && hero.levelHero < MaxLevelHero)
        {
            GainLevel(a_idHero);
            hero.curExp -= hero.maxExp;
            hero.maxExp = Calculator.ReturnExpPlayer(hero.levelHero);
        }
        // Only the top level can be left with a full bar, and it must not look as if a level were due.
        hero.curExp = Math.Min(hero.curExp, hero.maxExp - 1);

        if (hero.levelHero == before)
            return false;
        Save(game_Json);
        return true;
    }

    public void HeroLevelUp(int a_idHero)
    {
        GainLevel(a_idHero);
        Save(game_Json);
    }

    public void UnlockHero(int a_idHero)
    {
        game_Json.lstHeroInfo[a_idHero].isUnlock = 1;
        Save(game_Json);
    }

    public void EquipHero(int a_idHero)
    {
        game_Json.idHeroNow = a_idHero;
        Save(game_Json);
        SetMissionLevelHero(a_idHero);
    }

    /// <summary>The first hero not yet offered whose level lies behind <paramref name="a_levelGame"/>, or -1.</summary>
    public int ReturnIDHeroAcceptUnlocked(int a_levelGame) => heroInfo.lstHero.FindIndex(hero =>
        !game_Json.lstHeroInfo[hero.id].acceptUnlockHero && hero.levelAcceptUnlock < a_levelGame);

    public void SetAcceptUnlockHero(int a_idHero) => game_Json.lstHeroInfo[a_idHero].acceptUnlockHero = true;

    /// <summary>Whether a skill is open and its guide has yet to be shown.</summary>
    public bool CheckUnlockedSkillFirstTime(int a_idHero, int a_idSkill)
    {
        var hero = game_Json.lstHeroInfo[a_idHero];
        return !hero.isShowTutUnlockedSkill[a_idSkill]
            && hero.levelHero >= heroInfo.lstHero[a_idHero].levelUnlockSkill[a_idSkill];
    }

    public void SetTutWhenUnlockedSkill(int a_idHero, int a_idSkill)
    {
        game_Json.lstHeroInfo[a_idHero].isShowTutUnlockedSkill[a_idSkill] = true;
        Save(game_Json);
    }

    void GainLevel(int a_idHero)
    {
        var hero = game_Json.lstHeroInfo[a_idHero];
        if (hero.levelHero >= MaxLevelHero)
            return;
        int level = ++hero.levelHero;
        AddPointSkillTree(a_idHero);
        Money.levelHero.Set(level);
        SetMissionLevelHero(a_idHero);
        if (level > 1)
        {
            Analytics.LogEvent(LogEventState.levelUser, level);
            LeaderboardManager.instance.SendLevelHero(level);
        }
        RaiseBadges(RedPointType.upgradeHero);
        Analytics.LogProfileUser_level_hero(a_idHero, level);
    }
}
