/*
 * Runs an endless survival battle over one room, looping through a fixed list of waves.
 * OnSpawnEnemy launches a wave, whose sequence brings in its enemies one by one and starts the
 * countdown to the next. A wave also comes early when the last enemy dies, and requests made while
 * one is arriving are counted and served afterwards. SetGameOver ends the run from either cause,
 * and State_Lose shows the result.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Scenery;

namespace Cindermarch.Game.Battle.Levels;

/// <summary>Sends ever faster and stronger waves until the hero falls or is overrun.</summary>
public sealed class SurvivalManager : BaseGameManager
{
    public const int numberRoom = 1;

    /// <summary>This many enemies at once end the run.</summary>
    public const int maxEnemy = 100;

    /// <summary>
    /// Serves both as the index of the wave list and as the level of the enemies.
    /// </summary>
    const int levelGame = 30;
    const float SpawnInterval = 0.5f;
    const float FirstTimeBetweenWave = 15, minTimeBetweenWave = 7, Quickening = 0.1f;
    const int GemsForNewBest = 2;

    readonly List<Survival_Wave> waves = Manager.survival.lstLevelGame[levelGame].lstWave;
    readonly List<HeroControl> lstEnemyPooling = [];
    float curTimeBetweenWave = FirstTimeBetweenWave;
    Sequence? checkSpawnEnemy, checkWaitTimeNewWave;
    bool isSpawnning;
    int countNumberSpawnWating;

    /// <summary>The wave that comes next.</summary>
    public int curWave { get; private set; }

    public int kill { get; private set; }

    /// <summary>Only counted here; the result popup pays it out.</summary>
    public int countGoldPicked { get; private set; }

    protected override int EnemyLevel => levelGame;

    /// <summary>Asks for the next wave, which queues if one is still arriving.</summary>
    public override void OnSpawnEnemy()
    {
        _Output.SetAtiveNextWave(false);
        if (isSpawnning)
        {
            countNumberSpawnWating++;
            return;
        }

        isSpawnning = true;
        // The wave is picked before curWave moves on, so curWave already names the following one
        // while this one arrives.
        checkSpawnEnemy = StartSequence(SpawnEnemy(waves[curWave]));
        curWave = (curWave + 1) % waves.Count;
        if (curWave > 0)
            return;
        // Reached when the index wraps to 0, which is as the last wave of the list is launched,
        // not when it is beaten.
        round++;
        Manager.ClearTempEnemyStats();
    }

    public void SpawnEnemy(int id)
    {
        // A dead enemy of the same id is revived if there is one; a new one is built only when
        // Reuse returns null.
        BringIn(Reuse(id) ?? Stage.Current.Add(Controller.prefabEnemy[id]()), id, idItem: 0);
        _Output.UpdateNumberEnemy(lstEnemy.Count);
        if (lstEnemy.Count >= maxEnemy)
            SetGameOver();
    }

    public override void ChangeTimeScaleWhenEnemyDead(int a_idHero, int idItem, Vec2 a_pos) => CreditExp(a_idHero);

    public override void EnemyDead(HeroControl a_Hero)
    {
        lstEnemy.Remove(a_Hero);
        lstEnemyPooling.Add(a_Hero);
        kill++;
        _Output.UpdateNumberEnemy(lstEnemy.Count);
        // Without the isSpawnning test, killing the first enemy before the second arrives would
        // queue a wave too many.
        if (!isGameOver && !isSpawnning && lstEnemy.Count == 0)
            OnSpawnEnemy();
    }

    public override void CountGoldDropPicked(int a_value)
    {
        base.CountGoldDropPicked(a_value);
        countGoldPicked += a_value;
    }

    public override void PlayerDead() => SetGameOver();

    public void SetGameOver()
    {
        if (isGameOver)
            return;
        AdsManager.instance.ShowPopup();
        // Set before the hero is killed, so that a PlayerDead raised by his death would stop at
        // the check above.
        isGameOver = true;
        _Player!.Dead();
        checkSpawnEnemy?.Stop();
        checkWaitTimeNewWave?.Stop();
        WindDown();
        FadeToDefeat(State_Lose);
    }

    protected override void OnCreate()
    {
        // A trial played just before would otherwise leave the hero unable to die.
        Manager.ChangeGameType(GameType.game);
        BeginBattle(ModeGameState.survival);
        Stage.Current.World.AddChild(Backdrop.Create(Dice.Range(0, Backdrop.Count)));
        _Output.Init(TypeGameState.survival, Calculator.ReturnValueFillAmountExp(), _Cam.ReturnRoomLength(numberRoom));
        _Output.UpdateNumberEnemy(0);
        _Output.SetAtiveNextWave(true);
        _Cam.SetActiveCheckBoxSpawnEnemy(true);
        // No wave is launched here, and the countdown starts only with a wave, so the first needs
        // a call to OnSpawnEnemy from outside this class.
        After(HeroDelay, () =>
        {
            SpawnHero(numberRoom);
            ShowPointSpawnEnemy();
        });
    }

    IEnumerable<Wait> SpawnEnemy(Survival_Wave wave)
    {
        WaitTimeNewWave();

        foreach (int id in wave.lstEnemyID)
        {
            yield return Wait.Seconds(SpawnInterval);
            SpawnEnemy(id);
        }

        isSpawnning = false;
        // The wave's last enemy can itself end the run by reaching maxEnemy, and the code still
        // gets here after that, so a queued wave must be held back.
        if (isGameOver || countNumberSpawnWating == 0)
            yield break;
        countNumberSpawnWating--;
        OnSpawnEnemy();
    }

    void WaitTimeNewWave()
    {
        // Each wave takes a tenth off the wait, down to the minimum: the first wave is followed by
        // 13.5 seconds, the second by 12.15, and from the eighth on it is 7.
        curTimeBetweenWave = Math.Max(minTimeBetweenWave, curTimeBetweenWave - curTimeBetweenWave * Quickening);
        // A wave that came early leaves the old countdown running, and it would launch another on
        // top.
        checkWaitTimeNewWave?.Stop();
        checkWaitTimeNewWave = After(curTimeBetweenWave, OnSpawnEnemy);
    }

    HeroControl? Reuse(int id)
    {
        foreach (var enemy in lstEnemyPooling)
        {
            if (enemy.idHero != id)
                continue;
            // Changing the list would make the loop throw on its next step, but the method returns
            // before that.
            lstEnemyPooling.Remove(enemy);
            enemy.GetHeroFromListPool();
            enemy.Node.Active = true;
            return enemy;
        }
        return null;
    }

    void State_Lose()
    {
        AudioManager.instance.PlayAudioAll(AudioAllState.lose);
        // The gems are added only if SetHiKillEnemy returns true, so the popup gets three rewards
        // or two.
        Reward[] best = Manager.SetHiKillEnemy(kill) ? [new(ProductId.Gem, GemsForNewBest)] : [];
        int fragment = Dice.Range(ProductId.WeaponFragment, ProductId.GlovesFragment + 1);
        Reward[] rewards = [.. best, new(ProductId.Material, 1), new(fragment, 1)];
        PopupGameOverSurvival.Show(countGoldPicked, countExp, rewards, kill, _Output.timeGame.curTime);
    }
}
