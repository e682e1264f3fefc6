using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Levels;

// Rooms, their waves, and the turns in which a wave arrives.
public sealed partial class StoryGameManager
{
    const float SpawnInterval = 0.6f;
    const int minNumEnemyOnNextTurn = 2;
    const float CorpseFade = 0.25f;

    /// <summary>The room last opened. <see cref="curWave"/> moves on sooner, with the kill that clears it.</summary>
    int room;

    /// <summary>The current turn is all on the field.</summary>
    bool isNextTurn;

    int numberEnemyOnWave, maxNumberEnemyAllWave, numberEnemyActive, countIdEnemySpawned;

    public int curWave { get; private set; }
    public int curTurn { get; private set; }
    public int maxWave => level.lstWaveGame.Count;

    List<TurnEnemy> Turns => level.lstWaveGame[room].lstTurnEnemy;
    int maxTurn => Turns.Count;

    /// <summary>The state of the room being fought in, which a revive goes back to.</summary>
    GameState curGameState => GameState.room_0 + room;

    public override void OnNextRoom() =>
        _Player!.ChangeClampMinAndMaxValue(_Cam.ReturnMinRoom(room), _Cam.ReturnMaxRoom(room));

    public override void OnCamFinishTransition() => _Cam.SetActiveCheckBoxSpawnEnemy(true);

    public override void OnSpawnEnemy()
    {
        _Output.SetAtiveNextWave(false);
        ShowPointSpawnEnemy();
        StartSequence(DelaySpawnEnemy());
    }

    public override void ChangeTimeScaleWhenEnemyDead(int a_idHero, int idItem, Vec2 a_pos)
    {
        numberEnemyActive--;
        maxNumberEnemyAllWave--;
        if (--numberEnemyOnWave <= 0)
            curWave++;
        MoveOn();
        if (!IsForReal)
            return;

        CreditExp(a_idHero);
        SpawnItemWhenEnemyDead(idItem, a_pos);

        // Counted now, since a body may be cleared away with its wave before it has finished falling.
        Manager.SetMissionKillEnemy(1);
    }

    public override void EnemyDead(HeroControl a_Hero)
    {
        if (!lstEnemy.Contains(a_Hero))
            return;
        if (numberEnemyOnWave <= 0)
        {
            foreach (var enemy in lstEnemy)
                enemy.Node.TweenOpacity(0, CorpseFade).Then(enemy.Node.Destroy);
            lstEnemy.Clear();
            MoveOn();
        }
        else if (isNextTurn && curTurn < maxTurn - 1 && numberEnemyActive <= minNumEnemyOnNextTurn)
        {
            OnNextTurn();
        }
    }

    /// <summary>Wins the level or opens the next room, if that is due. A fallen hero must be revived first.</summary>
    void MoveOn()
    {
        if (isGameOver)
            return;
        if (curWave >= maxWave)
            ChangeGameState(GameState.delayWin);
        else if (curWave > room && lstEnemy.Count == 0)
            ChangeGameState(GameState.room_0 + curWave);
    }

    void State_Room(int index)
    {
        room = index;
        curWave = index;
        curTurn = 0;
        numberEnemyOnWave = ReturnNumEnemyOnWave(room);
        _Player!.ChangeClampMaxValue(_Cam.ReturnMaxRoom(room));
        _Cam.OpenRoom(room);
        _Output.SetAtiveNextWave(true);
        HidePointSpawnEnemy();
    }

    int ReturnNumEnemyOnWave(int wave) => level.lstWaveGame[wave].EnemyIds.Count();

    int ReturnMaxNumEnemy() => level.EnemyIds.Count();

    void OnNextTurn()
    {
        curTurn++;
        StartSequence(DelaySpawnEnemy());
    }

    IEnumerable<Wait> DelaySpawnEnemy()
    {
        isNextTurn = false;
        foreach (int id in Turns[curTurn].lstIdEnemy)
        {
            yield return Wait.Seconds(SpawnInterval);
            BringIn(Stage.Current.Add(Controller.prefabEnemy[id]()), id, ItemCarriedBy(countIdEnemySpawned++));
            numberEnemyActive++;
        }
        isNextTurn = true;
    }
}
