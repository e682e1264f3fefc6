namespace Struct_Json;

/// <summary>A table of levels, indexed by level number less one.</summary>
public sealed record LevelGame_Json(List<LevelGame> lstLevelGame);

/// <summary>One level: a wave for each room, and the items it drops in each mode.</summary>
public sealed record LevelGame(
    int level, int idMap, int timeOfGame, ModeItemDrop[] lstModeItemDrop, List<WaveGame> lstWaveGame)
{
    public const int MostRooms = 4;

    public IEnumerable<int> EnemyIds => lstWaveGame.SelectMany(wave => wave.EnemyIds);
}

/// <summary>The enemies of one room, which arrive in turns.</summary>
public sealed record WaveGame(List<TurnEnemy> lstTurnEnemy)
{
    public IEnumerable<int> EnemyIds => lstTurnEnemy.SelectMany(turn => turn.lstIdEnemy);
}

/// <summary>Enemies that arrive together.</summary>
public sealed record TurnEnemy(List<int> lstIdEnemy);

/// <summary>The items of a first clear in one mode; see <see cref="ProductId.OfLevelItem"/>.</summary>
public sealed record ModeItemDrop(List<int> lstItemDrop);

/// <summary>The survival table.</summary>
public sealed record Survival_Json(List<Survival_Level> lstLevelGame);

/// <summary>The cycle of waves that a survival run repeats.</summary>
public sealed record Survival_Level(int id, List<Survival_Wave> lstWave);

/// <summary>One survival wave, in spawn order.</summary>
public sealed record Survival_Wave(List<int> lstEnemyID);
