/*
 * Drives the level as a state machine. OnCreate opens the battle, logs the play and enters start;
 * State_Start then builds the scene, waits, spawns the hero and enters room_0. ChangeGameState
 * records each new state and runs its work, either at once or as a sequence spread over time.
 */
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Scenery;

namespace Cindermarch.Game.Battle.Levels;

/// <summary>Runs one story, trial or tutorial level: room by room, to a single result.</summary>
public sealed partial class StoryGameManager : BaseGameManager
{
    /// <summary>
    /// Read once, as the manager is constructed, whereas EnemyLevel asks Manager afresh each time.
    /// </summary>
    readonly LevelGame level = Manager.CurrentLevel;

    public GameState gameState { get; private set; }

    protected override int EnemyLevel => Manager.curLevelGame;

    /// <summary>Only a real level pays gold and experience.</summary>
    static bool IsForReal => Manager.gameType == GameType.game;

    public void ChangeGameState(GameState state)
    {
        gameState = state;
        // A state that ranks above room_3 counts as over, so entering a room state again clears
        // the flag.
        isGameOver = state > GameState.room_3;
        switch (state)
        {
            case GameState.start: StartSequence(State_Start()); break;
            // The room's index is its distance from room_0, which itself gives 0, so the enum must
            // keep its rooms in order.
            case <= GameState.room_3: State_Room(state - GameState.room_0); break;
            case GameState.delayWin: State_DelayWin(); break;
            case GameState.win: StartSequence(State_Win()); break;
            case GameState.delayLose: State_DelayLose(); break;
            case GameState.lose: State_Lose(); break;
            case GameState.popupbuyhero: StartSequence(State_PopupBuyHero()); break;
            case GameState.delayRegeneration: State_DelayRegeneration(); break;
            case GameState.regeneration: StartSequence(State_Regeneration()); break;
            case GameState.tut: StartSequence(State_Tut()); break;
        }
    }

    protected override void OnCreate()
    {
        BeginBattle(ModeGameState.storyMode);
        // A mode other than easy or normal is logged as hard.
        var (played, name) = Manager.modeState switch
        {
            ModeState.easy => (LogEventState.playMode_Easy, "Easy_Play_Level_"),
            ModeState.normal => (LogEventState.playMode_Normal, "Normal_Play_Level_"),
            _ => (LogEventState.playMode_Hard, "Hard_Play_Level_"),
        };
        AnalyticsManager.instance.LogEvent(played);
        AnalyticsManager.instance.LogCheckAds(name + Manager.curLevelGame);
        ChangeGameState(GameState.start);
    }

    IEnumerable<Wait> State_Start()
    {
        Manager.curLevelGame = Math.Max(1, Manager.curLevelGame);
        Stage.Current.World.AddChild(Backdrop.Create(level.idMap));
        maxNumberEnemyAllWave = ReturnMaxNumEnemy();
        GetNumItemDrop();
        _Output.Init(TypeGameState.normal, Calculator.ReturnValueFillAmountExp(), _Cam.ReturnRoomLength(maxWave));

        yield return Wait.Seconds(HeroDelay);
        // State_Room runs inside the ChangeGameState call, so this order makes the room open with
        // the hero already there.
        SpawnHero(maxWave);
        ChangeGameState(GameState.room_0);
        _Output.CheckShowTutUnlockedSkill();
    }
}
