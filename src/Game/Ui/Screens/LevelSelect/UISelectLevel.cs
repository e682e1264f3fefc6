/*
 * Opens the map at the newest level's stage and leads from a level to its battle. Init reads from
 * its first parameter whether to go on to a level by itself, after a short delay, and then lets a
 * tutorial step override the page. OpenLevel makes a level current and gives PopupFighting the
 * action that starts the fight. For a tapped level that is PayAndFight, which takes stamina or
 * offers a video; for a level opened by Init it is Fighting itself.
 */
namespace Cindermarch.Game.Ui.Screens.LevelSelect;

/// <summary>The campaign map, a stage to a page, and the way from it into a battle.</summary>
[TemplateName(Config.UI_SELECTLV)]
public sealed partial class UISelectLevel : BaseScreen
{
    const float OpeningDelay = 0.5f;

    public enum SelectLvState
    {
        none,

        /// <summary>Goes on to the newest level.</summary>
        openLevelNow,

        /// <summary>Goes on to the level and mode that the last battle left as current.</summary>
        openNextLevelOrReplayGame,
    }

    static int NewestLevel => Manager.game_Json.levelGame;

    public override void Init(object[] para)
    {
        TurnTo(StageOf(NewestLevel));
        // Has to come before the switch, or it would stop the opening queued there.
        StopSequences();
        switch ((SelectLvState)para[0])
        {
            case SelectLvState.openLevelNow:
                After(OpeningDelay, () => OpenLevel(NewestLevel, Fighting, keepMode: false));
                break;
            case SelectLvState.openNextLevelOrReplayGame:
                comingMap.Picture = Kit.MapArt(Manager.CurrentLevel.idMap);
                // Past the last level there is nothing to open, so the last one is offered again.
                int next = Math.Min(Manager.curLevelGame, Manager.maxLevelGame);
                After(OpeningDelay, () => OpenLevel(next, Fighting, keepMode: true));
                break;
        }

        if (LevelForTutorial() is { } level)
        {
            // The buttons are shared by all pages, so the page must be turned before one is
            // picked. With six to a stage, level 8 is index 7 % 6 = 1 on page 2.
            TurnTo(StageOf(level));
            TutManager.instance.UpdateTut(levelMap[(level - 1) % Data.levelsPerStage], true);
        }
    }

    public void ButtonBack() => ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);

    public void ClickToLevel(int a_level) => OpenLevel(a_level, PayAndFight, keepMode: false);

    public void Fighting()
    {
        Manager.ChangeGameType(GameType.game);
        Manager.idHeroNow = Manager.game_Json.idHeroNow;
        Manager.LoadScene(SceneState.gameplay, ScreenState.none);
    }

    /// <summary>
    /// Null when the current tutorial step has no level to point at. The sweep step points at the
    /// level just below the newest.
    /// </summary>
    static int? LevelForTutorial() => Manager.tutData.curState switch
    {
        TutState.tut_5_showPopupFighting or TutState.tut_16_unlockNormalMap or TutState.tut_17_unlockHardMap => 1,
        TutState.tut_11_sweep => NewestLevel - 1,
        _ => null,
    };

    static void OpenLevel(int level, Action fight, bool keepMode)
    {
        Manager.curLevelGame = level;
        PopupFighting.Show(fight, keepMode);
    }

    void PayAndFight()
    {
        // A further tap while the scene is already being left must not take stamina again.
        if (Stage.Current.IsLeavingScene)
            return;
        if (!Manager.SubStamina(Data.mode_Data[(int)Manager.modeState].staminaValue))
        {
            GameUi.Current.Ask(Localisation.Get(TermPath.yesno_watchvideogotobattle), FightAfterVideo);
            return;
        }

        Fighting();
        TutManager.instance.PointDuring(
            null, TutState.tut_5_showPopupFighting, TutState.tut_16_unlockNormalMap, TutState.tut_17_unlockHardMap);
    }

    /// <summary>
    /// The video stands in for the stamina: its callback counts towards the mission and starts the
    /// fight without SubStamina.
    /// </summary>
    void FightAfterVideo() => AdsManager.instance.ShowVideoInGame(() =>
    {
        Manager.SetMissionWatchVideo(1);
        Fighting();
    });
}
