namespace Cindermarch.Game.GameData;

// The context of the coming battle, and what its result leaves behind.
public sealed partial class DataManager
{
    public readonly GameInfo gameInfo = new();

    /// <summary>The story level of the coming or current battle, from 1.</summary>
    public int curLevelGame;

    /// <summary>The hero of the coming or current battle; in a trial it is not the equipped one.</summary>
    public int idHeroNow;

    public GameType gameType;
    public ModeState modeState;
    public ModeGameState modeGameState;

    readonly Dictionary<int, EnemyStats> tempEnemyStats = [];

    /// <summary>The level being played, from the table of the current game type.</summary>
    public LevelGame CurrentLevel
    {
        get
        {
            var table = gameType switch
            {
                GameType.trial => levelGame_Trial_Json,
                GameType.tut => levelGame_Tut_Json,
                _ => levelGame_Json,
            };
            // A trial starts at level 0, and a win on the last level moves one past the end.
            return table.lstLevelGame[Math.Clamp(curLevelGame, 1, table.lstLevelGame.Count) - 1];
        }
    }

    public void ChangeGameType(GameType a_gameType) => gameType = a_gameType;

    public void ChangeModeGameState(ModeGameState _modeGameState) => modeGameState = _modeGameState;

    /// <summary>Ends the video buffs, which last for one battle.</summary>
    public void ResetGameInfo() =>
        gameInfo.isWatchVideoIncreaseDamage = gameInfo.isWatchVideoIncreaseExp = gameInfo.isWatchVideoIncreaseGold = false;

    /// <summary>An enemy's scaled stats. The first request fixes them until <see cref="ClearTempEnemyStats"/>.</summary>
    public EnemyStats SetTempEnemyStats(int a_idEnemy, int a_levelGame, int a_roundSurvival)
    {
        if (tempEnemyStats.TryGetValue(a_idEnemy, out var known))
            return known;
        return tempEnemyStats[a_idEnemy] = new EnemyStats(
            a_idEnemy,
            Calculator.ReturnEnemyAttack(a_idEnemy, a_levelGame, a_roundSurvival),
            Calculator.ReturnEnemyHP(a_idEnemy, a_levelGame, a_roundSurvival),
            Calculator.ReturnGoldOfEnemy(a_idEnemy, a_levelGame));
    }

    public void ClearTempEnemyStats() => tempEnemyStats.Clear();

    /// <summary>Records the stars of the latest win, even when an earlier one had more.</summary>
    public void SetStarGame(int a_level, int a_star)
    {
        var level = game_Json.lstLevelInfo[a_level - 1];
        if (a_star == LevelInfo.MostStars && level.star < LevelInfo.MostStars)
            SetMission3Star(1);
        level.star = a_star;
        Save(game_Json);
    }

    /// <summary>Records the win of the current level, moves on to the next and opens it if it is new.</summary>
    public void CheckAndSetLevelGamePlay()
    {
        game_Json.lstLevelInfo[curLevelGame - 1].IsPass(modeState) = true;
        bool opensNext = curLevelGame >= game_Json.levelGame && curLevelGame < maxLevelGame;
        curLevelGame++;
        if (opensNext)
            game_Json.levelGame++;
        Save(game_Json);

        if (!opensNext)
            return;
        Analytics.LogEvent(LogEventState.levelCampain, game_Json.levelGame);
        LeaderboardManager.instance.SenLevelGame(game_Json.levelGame);
        Analytics.LogProfileUser_LevelMap(game_Json.levelGame);
    }

    /// <summary>Opens a level without a fight, for the debug panel.</summary>
    public void UnlockNextLevel()
    {
        if (game_Json.levelGame >= maxLevelGame)
            return;
        game_Json.levelGame++;
        curLevelGame++;
        Save(game_Json);
    }

    /// <summary>Keeps a survival run's kills if they are a new best, and says whether they are.</summary>
    public bool SetHiKillEnemy(int a_kill)
    {
        if (survivalInfo.hiKill >= a_kill)
            return false;
        survivalInfo.hiKill = a_kill;
        Save(survivalInfo);
        return true;
    }
}
