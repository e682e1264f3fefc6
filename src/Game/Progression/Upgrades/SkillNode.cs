/*
 * Draws one skill as a button and works out from the learnt skills whether it can be pressed.
 * SetShowSkill recomputes the lock each time, and SkillTreeView.ShowUI calls it for every node,
 * since learning one skill may open another. LooksOf is static, so PopupSkill can show the same
 * icon and tone without a node.
 */
using static Cindermarch.Game.GameData.SkillTreeType;

namespace Cindermarch.Game.Progression.Upgrades;

/// <summary>One node of the skill tree: a medal with its level, locked until the nodes below it are learnt.</summary>
public sealed class SkillNode : UIButton
{
    readonly SkillTreeType type;
    readonly Image imgSkill;
    readonly Image padlock = Kit.Icon("lock", 58).At(46, -44);
    readonly Label txtLevelSkill = Kit.Value(52, 30).Named("Level");

    public SkillNode(SkillTreeType type, Action onClick) : base($"Skill{(int)type}", onClick)
    {
        this.type = type;
        var (icon, tone) = LooksOf(type);
        imgSkill = Kit.Medal(tone, icon).With(Kit.Caption(txtLevelSkill).At(0, 64));
        this.Sized(150, 170).With(outlineSkill.At(0, -4).Spinning(20), imgSkill, padlock, fxUpgrade);
    }

    public Image outlineSkill { get; } = new("ui/skill-tree/ring");

    public FxUpgrade fxUpgrade { get; } = new();

    public static bool IsLearnt(SkillTreeType type) => Calculator.ReturnLvOfSkillTree(type) > 0;

    public static (string Icon, Tone Tone) LooksOf(SkillTreeType type) => type switch
    {
        atk => ("ui/skill-tree/atk", Tone.Danger),
        gold => ("ui/skill-tree/gold", Tone.Video),
        coolDownSkill => ("ui/skill-tree/cooldown", Tone.Sky),
        exp => ("ui/skill-tree/wisdom", Tone.Nav),
        timeGame => ("ui/skill-tree/time", Tone.Violet),
        _ => ("ui/skill-tree/hp", Tone.Confirm),
    };

    public void SetShowSkill()
    {
        // Two branches rise from attack: gold to coolDownSkill, and exp to timeGame. The last node
        // needs level 1 or more at the end of both, so one finished branch leaves it locked.
        Interactable = type switch
        {
            atk => true,
            gold or exp => IsLearnt(atk),
            coolDownSkill => IsLearnt(gold),
            timeGame => IsLearnt(exp),
            _ => IsLearnt(coolDownSkill) && IsLearnt(timeGame),
        };
        imgSkill.Grey = padlock.Active = !Interactable;
        txtLevelSkill.Text = Calculator.ReturnLvOfSkillTree(type).ToString();
    }
}
