namespace Cindermarch.Game.GameData;

// The tutorial's saved progress, the one-time guides and the player's name.
public sealed partial class DataManager
{
    /// <summary>Whether a tutorial stage has hold of the game. The hero trial leaves the player free.</summary>
    public bool IsTut => tutData.curState is not (TutState.outTut or TutState.tut_15_trialAlchemist);

    /// <summary>Moves to the start of the saved stage.</summary>
    public void ChangeCurTutState()
    {
        ChangeCurTut_NotSave(tutData.saveState);
        Save(tutData);
    }

    public void ChangeSaveTutState(TutState a_savetutState)
    {
        tutData.saveState = a_savetutState;
        Save(tutData);
    }

    public void ChangeCurTut_NotSave(TutState a_curTutState)
    {
        tutData.curTut = 0;
        tutData.curState = a_curTutState;
    }

    public void SetShowTut_10()
    {
        tutData.isShowTut_10 = true;
        Save(tutData);
    }

    public void SetShowTut_16_NormalMap()
    {
        tutData.isShowTut_16_NormalMap = true;
        Save(tutData);
    }

    public void SetShowTut_17_HardMap()
    {
        tutData.isShowTut_17_HardMap = true;
        Save(tutData);
    }

    public void SetShowTut_18_UpgradeEquipment()
    {
        tutData.isShowTut_18_UpgradeEquipment = true;
        Save(tutData);
    }

    public void SetShowTut_19_FirstRewardNormal()
    {
        tutData_Update_1.isShowTut_19_FirstRewardNormal = true;
        Save(tutData_Update_1);
    }

    public void SetShowTut_20_FirstRewardHard()
    {
        tutData_Update_1.isShowTut_20_FirstRewardHard = true;
        Save(tutData_Update_1);
    }

    /// <summary>Whether the first tier of today's level mission waits to be claimed.</summary>
    public bool CheckPassLvOfTut_10()
    {
        var progress = missionDaily.missions_Parent[MissionId.PassLevel];
        return progress.countPosList == 0 && Data.dailyMissions[MissionId.PassLevel].CanClaim(progress);
    }

    /// <summary>
    /// Whether a harder mode is open and can be played on the first level, which is where its guide leads.
    /// Hard mode waits there for a win on normal.
    /// </summary>
    public bool CanLearnMode(ModeState mode) =>
        game_Json.levelGame > Data.levelUnlockMode.LevelOf(mode) && game_Json.lstLevelInfo[0].IsPass(mode - 1);

    public bool CheckClaimRewardTut_19() => CanClaimAchievement(AchievementId.PassNormal);
    public bool CheckClaimRewardTut_20() => CanClaimAchievement(AchievementId.PassHard);

    /// <summary>Names the player, once.</summary>
    public void SetUserName(string a_userName)
    {
        if (userData.isInitUserName)
            return;
        userData.userName = a_userName;
        userData.isInitUserName = true;
        Save(userData);
        Analytics.LogProfileUser_HeroName(a_userName);
        Analytics.LogProfileUser(
            a_userName, game_Json.idHeroNow, CurrentHero.levelHero, game_Json.levelGame,
            game_Json.gold, game_Json.gem, game_Json.ticket, game_Json.items.material.number, game_Json.stamina);
    }

    bool CanClaimAchievement(int id) => Data.achievements[id].CanClaim(missionDaily.achievements_Parent[id]);
}
