/*
 * Shows a fighter's maximum health and attack damages on a small label, written one second after
 * the component is enabled and not refreshed until it is enabled again; enemies add their id,
 * others their skill damages.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Effects;

/// <summary>A fighter's numbers beside its bar, for balancing.</summary>
public sealed class HPAnDamage(HeroControl Hero) : Component
{
    const float Delay = 1;

    readonly Label txt = new(fontSize: 20) { Y = 0.6f };

    protected override void OnAttach() => Node.AddChild(txt);

    protected override void OnEnable() => After(Delay, () => txt.Text = Describe());

    string Describe()
    {
        string stats = $"H: {Hero._HP.maxHP}\nD:attack: {List(Hero._Atk.damageAtk)}";
        return Hero.heroType == HeroType.enemy
            ? $"ID: {Hero.idHero}\n{stats}"
            : $"{stats}\nD:Skill: {List(Hero._Atk.damageSkill)}";
    }

    /// <summary>
    /// The separator follows every number, the last one included.
    /// </summary>
    static string List(int[] damages) => string.Concat(damages.Select(damage => damage + Strs.strSlash));
}
