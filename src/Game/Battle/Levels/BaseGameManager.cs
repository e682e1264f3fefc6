using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Pickups;

namespace Cindermarch.Game.Battle.Levels;

/// <summary>The base of the level controllers: the hooks that the battle reports through, and their common work.</summary>
public abstract class BaseGameManager : Component
{
    protected const float HeroDelay = 1;

    const float SlowMotion = 0.4f;
    const float HeroStartX = -8.5f;

    /// <summary>A portal opens between a wall, less this, and the hero, less <see cref="SpawnHeroGap"/>.</summary>
    const float SpawnWallGap = 0.5f, SpawnHeroGap = 1;
    const float DefeatFade = 1.5f, DefeatDelay = 2;

    public GameOutput _Output = null!;
    public CameraControl _Cam = null!;

    /// <summary>The enemies on the field, alive or dying, in the order they came.</summary>
    public readonly List<HeroControl> lstEnemy = [];

    public readonly NumberStack Numbers = new();

    readonly EnemySpawnPoint enemySpawnPoint_Left = new(), enemySpawnPoint_Right = new();
    bool _rightSpawn;

    /// <summary>The hero, once it has entered.</summary>
    public HeroControl? _Player { get; private set; }

    /// <summary>Play is over, or suspended for the revive offer.</summary>
    public bool isGameOver { get; protected set; }

    /// <summary>How often a survival run has been through its waves; always 0 in the story.</summary>
    public int round { get; protected set; }

    public int countExp { get; private set; }

    protected static DataManager Manager => DataManager.instance;

    /// <summary>The story level whose strength the enemies have.</summary>
    protected abstract int EnemyLevel { get; }

    public virtual void PlayerDead() { }

    /// <summary>An enemy has just been killed.</summary>
    public virtual void ChangeTimeScaleWhenEnemyDead(int a_idHero, int idItem, Vec2 a_pos) { }

    /// <summary>An enemy's death animation has ended.</summary>
    public virtual void EnemyDead(HeroControl a_Hero) { }

    public virtual void CountItemPicked(int a_idItem) { }

    public virtual void CheckSpawnBlackBird(float a_percentHP) { }

    public virtual void CountGoldDropPicked(int a_value) => AudioManager.instance.PlayAudioAll(AudioAllState.gold);

    public virtual void SpawnGoldDropAndItemAtkSpeed(int a_goldValue, Vec2 a_pos)
    {
        int coins = Calculator.ReturnNumGold();
        for (int i = 0; i < coins; i++)
            Pool.Spawn<GoldControl>(StrPool.name_gold).Init(this, a_goldValue / coins, a_pos);
    }

    public virtual void OnCamFinishTransition() { }

    public virtual void OnNextRoom() { }

    public virtual void OnSpawnEnemy() { }

    public virtual void OutTime() { }

    public EnemyStats StatsOfEnemy(int id) => Manager.SetTempEnemyStats(id, EnemyLevel, round);

    protected override void OnAttach() => Node.With(enemySpawnPoint_Left, enemySpawnPoint_Right);

    protected static void BeginBattle(ModeGameState mode)
    {
        Manager.ChangeModeGameState(mode);
        Manager.ClearTempEnemyStats();
        AdsManager.instance.LoadIntertitial();
        AnalyticsManager.instance.SetLogEventGold(false);
        AudioManager.instance.PlayMusic(MusicState.fighting);
    }

    protected void SpawnHero(int rooms)
    {
        int id = Manager.idHeroNow;
        _Player = Stage.Current.Add(Controller.prefabPlayer[id]());
        _Player.Node.Add(KeptInView.Hero(_Player._Anim.anim));
        _Player.Init(this, _Output, HeroType.player, new Vec2(HeroStartX, Manager.heroInfo.lstHero[id].minPosY), id, 0, 0);
        _Player.ChangeClampMinAndMaxValue(_Cam.ReturnMinRoom(0), _Cam.ReturnMaxRoom(0));
        _Player.GetRoard(_Cam.ReturnMinRoom(0), _Cam.ReturnMaxRoom(rooms - 1));
        _Cam.ChangeCameraTarget(_Player.Node);
    }

    /// <summary>Brings an enemy into the hero's room through a portal, left and right of the hero by turns.</summary>
    protected void BringIn(HeroControl enemy, int id, int idItem)
    {
        var hero = _Player!;
        float x = _rightSpawn
            ? Dice.Range(hero.maxClampX - SpawnWallGap, hero.Node.X + SpawnHeroGap)
            : Dice.Range(hero.minClampX + SpawnWallGap, hero.Node.X - SpawnHeroGap);
        _rightSpawn = !_rightSpawn;
        var pos = new Vec2(x, Manager.enemyInfo.lstEnemy[id].minPosY);

        lstEnemy.Add(enemy);
        enemy.Init(this, _Output, HeroType.enemy, pos, id, StatsOfEnemy(id).gold, idItem);
        enemy.ChangeClampMinAndMaxValue(hero.minClampX, hero.maxClampX);
        enemy.HeroFlipX(pos.X > hero.Node.X);
        enemy._Anim.Emerge();
        SpawnFxSpawnEnemy(pos);
    }

    protected void ShowPointSpawnEnemy()
    {
        enemySpawnPoint_Left.Init(_Player!.minClampX);
        enemySpawnPoint_Right.Init(_Player.maxClampX);
    }

    protected void HidePointSpawnEnemy()
    {
        enemySpawnPoint_Left.Hide();
        enemySpawnPoint_Right.Hide();
    }

    protected void CreditExp(int idEnemy)
    {
        int exp = Calculator.ReturnExpPlayerDropped(Manager.enemyInfo.lstEnemy[idEnemy].exp);
        countExp += exp;
        if (Manager.SetExp(exp, Manager.idHeroNow))
            _Player!.LevelUp();
        _Output.SetExp(Calculator.ReturnValueFillAmountExp());
    }

    /// <summary>Stops the clock and slows the fight down for its last moments.</summary>
    protected void WindDown()
    {
        _Output.EndUntriedIntroduction();
        _Output.StopCoolDownTimeGame();
        Manager.ChangeTimeScale(SlowMotion);
    }

    protected void FadeToDefeat(Action showResult)
    {
        _Output.ShowBgBlack(DefeatFade);
        After(DefeatDelay, () =>
        {
            Manager.ChangeTimeScale(1);
            AudioManager.instance.StopMusic();
            showResult();
        });
    }

    static void SpawnFxSpawnEnemy(Vec2 pos) => Pool.Spawn<FxSpawnEnemy>(StrPool.name_FxSpawnEnemy).Init(pos);
}
