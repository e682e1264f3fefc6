/*
 * Turns the current stage into an array of steps, which UpdateTut rebuilds on each call, running
 * the one entry at Progress.curTut after moving that count on. The place in the array is therefore
 * the progress: adding or removing an entry shifts which view's call meets which step. Steps
 * joined with + share one call, and Finish goes straight on to the first step of the stage it
 * enters. A condition given to If is tested when its step runs, and a failure abandons the stage
 * through GiveUpStage.
 */
using static Cindermarch.Game.GameData.TutState;

namespace Cindermarch.Game.Tutorial;

// Each stage as a list of steps. A step runs when the view that the player has just reached calls UpdateTut.
public sealed partial class TutManager
{
    /// <summary>
    /// Nothing uses up a call without showing anything, so that the next entry meets the call after
    /// it. Range takes a start and a count: in tut_5 Range(2, 6) tells texts 2 to 7, one per call,
    /// before Show(8). A stage without an arm gets an empty array, on which UpdateTut does nothing.
    /// </summary>
    Step[] StepsOf(TutState stage) => stage switch
    {
        tut_1_gamePlay =>
        [
            Do(StartTutorialBattle),
            .. Enumerable.Range(0, 11).Select(Tell),
            Do(HideAllTut),
            Do(LeaveTutorialBattle),
        ],
        tut_2_userName => [Do(GameUi.Current.AskForName), Show(0), Show(1), Finish],
        tut_3_dailyReward => [MainMenu, If(FirstGiftWaits, Show(0)), Show(1), Highlight, HighlightAndSave, Finish],
        tut_4_spin =>
        [
            MainMenu, If(Manager.CheckShowRedPointFreeOfSpin, Show(0)), Show(1),
            Do(ClearBgTut), Highlight, HighlightAndSave, Finish,
        ],
        tut_5_showPopupFighting =>
        [
            MainMenu, If(() => CanFight(ModeState.easy), Show(0)), Show(1),
            .. Enumerable.Range(2, 6).Select(Tell), Show(8), Finish,
        ],
        tut_6_gamePlay => [Do(StartFirstLevel), Nothing, Do(SaveNextStage), Show(0) + Do(Manager.ChangeCurTutState)],
        tut_7_upgradeHero =>
        [
            If(() => CanUpgrade(StatsState.atk), MainMenu + Do(() => GameUi.Current.Reopen(ScreenState.upgrade))),
            Show(0),
            If(() => CanUpgrade(StatsState.def), Show(1) + Do(SaveNextStage)),
            If(() => CanUpgrade(StatsState.hp), Show(2)),
            Highlight,
            Finish,
        ],
        tut_8_upgradeSkill => [MainMenu, If(CanLearnSkill, Show(0)), Show(1), Highlight, HighlightAndSave, Finish],
        tut_9_material => [MainMenu, If(MaterialWaits, Show(0)), Tell(1), Show(2), Highlight, HighlightAndSave, Finish],
        tut_10_quest =>
        [
            MainMenu, If(Manager.CheckPassLvOfTut_10, Show(0) + Do(Manager.SetShowTut_10)),
            Highlight, Highlight, HighlightAndSave, Finish,
        ],
        tut_11_sweep => [MainMenu, If(CanSweep, Highlight), Highlight, Show(0), Highlight, HighlightAndSave, Finish],
        tut_12_unlockedSkill_1 or tut_13_unlockedSkill_2 or tut_14_unlockedSkill_3 =>
            [Show(0), Do(() => EndSkillGuide(stage - tut_12_unlockedSkill_1))],
        tut_15_trialAlchemist => [Nothing, Highlight, Finish],
        tut_16_unlockNormalMap => NewModeSteps(ModeState.normal, Manager.SetShowTut_16_NormalMap),
        tut_17_unlockHardMap => NewModeSteps(ModeState.hard, Manager.SetShowTut_17_HardMap),
        tut_18_upgradeEquipment => [MainMenu + Do(() => GameUi.Current.Reopen(ScreenState.inventory)), Show(0), Finish],
        tut_19_firstRewardNormal =>
            FirstRewardSteps(Manager.CheckClaimRewardTut_19, Manager.SetShowTut_19_FirstRewardNormal),
        tut_20_firstRewardHard => FirstRewardSteps(Manager.CheckClaimRewardTut_20, Manager.SetShowTut_20_FirstRewardHard),
        _ => [],
    };

    // A guide that a win leads to counts as seen once its text shows in the camp, not when the win points there.
    Step[] NewModeSteps(ModeState mode, Action markSeen) =>
        [MainMenu, If(() => CanFight(mode), Show(0) + Do(markSeen)), Highlight, Highlight, Highlight, Highlight, Finish];

    /// <summary>
    /// The text is looked up under tut_10_quest, as Show would otherwise take it from the running
    /// stage. markSeen runs only if canClaim holds.
    /// </summary>
    Step[] FirstRewardSteps(Func<bool> canClaim, Action markSeen) =>
    [
        MainMenu, If(canClaim, Show(0, tut_10_quest) + Do(markSeen)),
        Highlight, Highlight, Highlight, HighlightAndSave, Finish,
    ];

    /// <summary>The opening runs on from stage to stage; of the later guides only the missions lead to another.</summary>
    static TutState StageAfter(TutState stage) => stage is < tut_9_material or tut_10_quest ? stage + 1 : outTut;

    static void StartTutorialBattle() => StartBattle(GameType.tut, level: 0);

    static void StartFirstLevel() => StartBattle(GameType.game, level: 1);

    /// <summary>
    /// LoadScene comes last, so that type, level and hero are set before the scene is asked for.
    /// EndSkillGuide later reads the hero set here.
    /// </summary>
    static void StartBattle(GameType type, int level)
    {
        Manager.gameType = type;
        Manager.curLevelGame = level;
        Manager.idHeroNow = Manager.game_Json.idHeroNow;
        Manager.LoadScene(SceneState.gameplay, ScreenState.none);
    }

    /// <summary>
    /// Unlike Finish, this does not run the next stage's first step here in the battle; OnCreate of
    /// a TutManager in the loaded scene does.
    /// </summary>
    void LeaveTutorialBattle()
    {
        UpdateNewTut_NotShowTut(StageAfter(Progress.curState));
        Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
    }

    /// <summary>
    /// Moves on without SaveNextStage, unlike Finish. The skill counts from 0 at tut_12 and was
    /// worked out from the stage before EnterCheckpoint changes it.
    /// </summary>
    void EndSkillGuide(int skill)
    {
        EnterCheckpoint();
        Manager.SetTutWhenUnlockedSkill(Manager.idHeroNow, skill);
    }
}
