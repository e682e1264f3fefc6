/*
 * Keeps a fighter's health and defence, and turns each blow into a loss, a flying number, a flash
 * and a moving bar. SubHP settles a blow and hands the new health to ChangeTo, which sends two
 * layers toward the new fraction; then the fighter either dies or flinches. A player's fill and
 * text go to the HUD output, and anyone else's fill goes to its own bar. Init must run first in
 * each life, since the fractions divide by maxHP.
 */
using Cindermarch.Game.Battle.Effects;

namespace Cindermarch.Game.Battle.Fighters;

/// <summary>A fighter's health: settles each hit, and shows the loss in a fast layer with a slow one trailing it.</summary>
public sealed class HPManager
{
    const float CriticalFactor = 1.5f;
    const int NumberRows = 3;
    const float durationRunTweenHP = 0.3f, durationRunTweenHP_2 = 0.8f;

    readonly HeroControl _Hero;
    readonly Layer fast, slow;

    public HPManager(HeroControl a_Hero, HPBar bar)
    {
        _Hero = a_Hero;
        _HPBar = bar;
        fast = new Layer(_Hero.Node, durationRunTweenHP, ShowFast);
        // The slow layer arrives last, so the bar is hidden only once both have caught up.
        slow = new Layer(_Hero.Node, durationRunTweenHP_2, ShowSlow, () => bar.SetActive(false, false));
    }

    public HPBar _HPBar { get; }
    public int maxHP { get; private set; }

    /// <summary>The killing blow may take it below 0.</summary>
    public int curHP { get; private set; }

    public int def { get; private set; }
    public bool isImmortal => _Hero.IsTrooper;
    public bool isImmortalOfSkill { get; private set; }

    /// <summary>
    /// The cast comes before the division; in whole numbers 30 / 100 would give 0. After a killing
    /// blow it is negative: -10 of 100 gives -0.1.
    /// </summary>
    float Fraction => (float)curHP / maxHP;

    public void Init()
    {
        (maxHP, def) = GetStats(_Hero.idHero);
        curHP = maxHP;
        fast.fillAmountValue = slow.fillAmountValue = 1;
        _HPBar.Init();
    }

    /// <summary>
    /// ComeBack clears this when a fighter is revived or taken from the pool; Init does not touch
    /// it.
    /// </summary>
    public void SetImmortal(bool a_isImmortalOfSkill) => isImmortalOfSkill = a_isImmortalOfSkill;

    public void SubHP(int a_value, DamageState a_damageState)
    {
        if (isImmortal || isImmortalOfSkill || !_Hero.checkIsLife)
            return;

        bool critical = a_damageState == DamageState.crit;
        // The critical factor comes before defence and drops the fraction: 15 becomes 22.5, then
        // 22.
        int damage = Calculator.ReturnDamageEnd(critical ? (int)(a_value * CriticalFactor) : a_value, def);
        ShowNumber(damage, critical);
        _Hero._Anim.Flash();
        _HPBar.SetActive(true, false);
        // Outside this game type the player sees the number and the flash but loses no health.
        if (_Hero.CheckIsPlayer() && DataManager.instance.gameType != GameType.game)
            return;

        ChangeTo(curHP - damage);
        // Returns after Dead, so that a killing blow does not also ask for a flinch.
        if (curHP <= 0)
        {
            _Hero.Dead();
            return;
        }
        _Hero.Hit();
        if (_Hero.CheckIsPlayer())
            _Hero._Game.CheckSpawnBlackBird(Fraction);
    }

    public void BuffFullHP() => ChangeTo(maxHP);

    public bool CheckPercentHPDropItem() => Calculator.CheckPercentPlayerDropItem(curHP, maxHP);

    (int HP, int Defence) GetStats(int id) => _Hero.heroType switch
    {
        HeroType.player => (Calculator.ReturnPlayerHP(id), Calculator.ReturnPlayerDefence(id)),
        HeroType.enemy => (_Hero._Game.StatsOfEnemy(id).hp, Calculator.ReturnEnemyDefence(id)),
        _ => (1, 0),
    };

    /// <summary>
    /// After Init, health changes only here, which keeps the layers and the HUD text in step with
    /// it. It does not clamp.
    /// </summary>
    void ChangeTo(int hp)
    {
        curHP = hp;
        fast.RunTo(Fraction);
        slow.RunTo(Fraction);
        if (_Hero.CheckIsPlayer())
            _Hero._Output.SetHPText(curHP, maxHP);
    }

    void ShowNumber(int damage, bool critical)
    {
        TxtFly number = critical ? Pool.Spawn<HPCritFly>(StrPool.name_HPFly) : Pool.Spawn<HPFly>(StrPool.name_HPFly);
        number.Init(damage, _HPBar.transHPFly);
        _Hero._Game.Numbers.Place(number, NumberRows);
        if (_Hero.CheckIsPlayer())
            number.MarkAsWound();
    }

    void ShowFast(float fill)
    {
        if (_Hero.CheckIsPlayer())
            _Hero._Output.SetHP(fill);
        else
            _HPBar.SetHPBar(fill);
    }

    void ShowSlow(float fill)
    {
        if (_Hero.CheckIsPlayer())
            _Hero._Output.SetHP_2(fill);
        else
            _HPBar.SetHPBar_2(fill);
    }

    /// <summary>A fill that chases the real one, starting afresh from where it is at each change.</summary>
    sealed class Layer(Node owner, float duration, Action<float> show, Action? arrived = null)
    {
        /// <summary>
        /// Made at the first run and kept, so that later blows need no new delegate.
        /// </summary>
        Action<float>? step;
        Tween tweenRunHP;

        public float fillAmountValue { get; set; }

        public void RunTo(float fill)
        {
            // Two tweens at once would both write the fill. The new one starts from where the old
            // one got to: stopped at 0.8 on its way to 0.7, it goes on from 0.8.
            tweenRunHP.Kill();
            tweenRunHP = owner.TweenValue(fillAmountValue, fill, duration, step ??= RunTweenHP).Then(arrived);
        }

        void RunTweenHP(float fill)
        {
            fillAmountValue = fill;
            show(fill);
        }
    }
}
