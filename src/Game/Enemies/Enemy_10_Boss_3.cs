using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>The Cinder King: picks blade, breath or eruption, and walks to the range of that attack.</summary>
public sealed class Enemy_10_Boss_3 : Boss
{
    const int BladeBelow = 300, BreathBelow = 700;

    static readonly (HeroState State, AttackRange Range)[] Attacks =
    [
        (HeroState.attackOfEnemy_1, new(2, 3.3f)),
        (HeroState.attackOfEnemy_2, new(2.5f, 5)),
        (HeroState.attackOfEnemy_3, new(2, 7)),
    ];

    readonly AttackRange[] ranges = new AttackRange[Attacks.Length];
    AI_State ai_State;

    // Its breath and eruption are milder than its blade, which it has to come close for.
    public Enemy_10_Boss_3() : base("enemies/cinder-king", 0.9f, 0.5f, 0.6f) => IsDisciplined = true;

    enum AI_State { atk_1, atk_2, atk_3 }

    /// <summary>The zones that its animations light and put out, by the number on the event.</summary>
    public IReadOnlyList<SkillEnableControl> enemy_10_skill { get; private set; } = [];

    public override void OnEvent(string name, int value)
    {
        base.OnEvent(name, value);
        if (name == AnimManager.e_fire_on)
            enemy_10_skill[value].StartAnim(_Atk.ReturnDamage());
        else if (name == AnimManager.e_fire_off)
            enemy_10_skill[value].StopAnim();
    }

    public override void HeroFall()
    {
        base.HeroFall();
        PutOutFires();
    }

    // Its cooldown already counts through the intro, which locks it out of walking and attacking.
    protected override void BeginLife()
    {
        PutOutFires();
        ChangeState(HeroState.intro);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        enemy_10_skill = [AddPart(new Skill_2_Enemy_10()), AddPart(new Skill_3_Enemy_10())];
    }

    protected override void DrawRange()
    {
        for (int i = 0; i < ranges.Length; i++)
            ranges[i] = Attacks[i].Range.Draw();
        Range = ranges[(int)ai_State];
    }

    protected override void Plan()
    {
        ai_State = Dice.Range(0, Thousand) switch
        {
            < BladeBelow => AI_State.atk_1,
            < BreathBelow => AI_State.atk_2,
            _ => AI_State.atk_3,
        };
        Range = ranges[(int)ai_State];
    }

    protected override HeroState ChooseAttack() => Attacks[(int)ai_State].State;

    protected override void State_Intro() => _Anim.SetAnimIntro();

    protected override void State_Dead()
    {
        base.State_Dead();
        PutOutFires();
    }

    void PutOutFires()
    {
        foreach (var zone in enemy_10_skill)
            zone.StopAnim();
    }
}
