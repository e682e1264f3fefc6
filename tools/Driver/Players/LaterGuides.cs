namespace Cindermarch.Driver.Players;

/// <summary>How a player comes to each guide that the opening does not reach: the win that starts it, or the notice
/// of a new skill.</summary>
public static class LaterGuides
{
    /// <summary>The level and mode won, and what the save holds before it.</summary>
    public static readonly IReadOnlyDictionary<TutState, (int Level, ModeState Mode, Action<DataManager> Prepare)> Wins =
        new Dictionary<TutState, (int, ModeState, Action<DataManager>)>
        {
            [TutState.tut_10_quest] = (14, ModeState.easy, manager =>
            {
                manager.RefreshDataWhenNextDay();
                manager.tutData.isShowTut_10 = false;
                manager.missionDaily.missions_Parent[MissionId.PassLevel].number = 2;
            }
            ),
            [TutState.tut_15_trialAlchemist] = (6, ModeState.easy, _ => { }),
            [TutState.tut_16_unlockNormalMap] = (9, ModeState.easy, manager => manager.tutData.isShowTut_16_NormalMap = false),
            [TutState.tut_17_unlockHardMap] = (25, ModeState.easy, manager =>
            {
                manager.tutData.isShowTut_17_HardMap = false;
                manager.game_Json.lstLevelInfo[0].isPassModeNormal = true;
            }
            ),
            [TutState.tut_18_upgradeEquipment] = (7, ModeState.easy,
                manager => manager.tutData.isShowTut_18_UpgradeEquipment = false),
            [TutState.tut_19_firstRewardNormal] = (1, ModeState.normal,
                manager => manager.tutData_Update_1.isShowTut_19_FirstRewardNormal = false),
            [TutState.tut_20_firstRewardHard] = (1, ModeState.hard,
                manager => manager.tutData_Update_1.isShowTut_20_FirstRewardHard = false),
        };

    /// <summary>The three skills whose first unlock in a battle brings a guide.</summary>
    public static readonly int[] NewSkills = [0, 1, 2];

    /// <summary>Just after the win that starts a guide, once its stage has begun.</summary>
    public static TestGame AfterTheWinThatStarts(TutState stage, string language = Localisation.English)
    {
        var (level, mode, prepare) = Wins[stage];
        var game = TestGame.InBattle(
            level, prepare: TestGame.Trained(50) + prepare, device: new TestDevice { Language = language });
        game.Manager.modeState = mode;
        game.FightUntil(game.Shows<PopupWin>);
        return game.WaitUntil(() => game.Manager.tutData.curState == stage);
    }

    /// <summary>A battle that shows the notice of a skill unlocked for the first time.</summary>
    public static TestGame AtTheNoticeOfANewSkill(int skill, string language = Localisation.English) => TestGame.InBattle(
        prepare: TestGame.Trained(20) + (manager => manager.CurrentHero.isShowTutUnlockedSkill[skill] = false),
        device: new TestDevice { Language = language });
}
