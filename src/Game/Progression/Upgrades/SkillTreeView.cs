using static Cindermarch.Game.GameData.SkillTreeType;

namespace Cindermarch.Game.Progression.Upgrades;

/// <summary>The tree with its six nodes. Fire runs up the bough from each learnt node to the one that it opens.</summary>
public sealed class SkillTreeView : Image
{
    /// <summary>Where each node sits on the picture, by <see cref="SkillTreeType"/>.</summary>
    static readonly Vec2[] Places =
        [new(0, 215), new(-235, 85), new(-235, -125), new(235, 85), new(235, -125), new(0, -255)];

    static readonly ParticleStyle Leaves = new("ui/skill-tree/leaf")
    {
        Rate = 2.5f,
        Area = new Vec2(740, 160),
        Life = (4, 6),
        Speed = (40, 70),
        Direction = (80, 100),
        Spin = (-120, 120),
        Sway = 22,
        Colors = [Palette.Ember, Palette.Gold],
    };

    readonly SkillNode[] btnSkill;

    // The boughs are drawn for the left side and mirrored for the right.
    readonly (SkillTreeType From, Node Fire)[] links =
    [
        (atk, Link("low", 1)), (gold, Link("side", 1)), (coolDownSkill, Link("high", 1)),
        (atk, Link("low", -1)), (exp, Link("side", -1)), (timeGame, Link("high", -1)),
    ];

    public SkillTreeView(Action<SkillTreeType> onSelect) : base("ui/skill-tree/tree")
    {
        btnSkill = [.. Enum.GetValues<SkillTreeType>().Select(type =>
            new SkillNode(type, () => onSelect(type)) { Position = Places[(int)type] })];
        this.With(new Particles(Leaves) { Unscaled = true }.Play(warm: true).At(0, -120))
            .With(links.Select(link => link.Fire))
            .With(btnSkill);
        // The guide keeps the whole tree in view while it points at a node: it speaks of the nodes above.
        Add(KeptInView.Panel());
    }

    public SkillNode this[SkillTreeType type] => btnSkill[(int)type];

    public void ShowUI(SkillTreeType selected)
    {
        foreach (var (from, fire) in links)
            fire.Active = SkillNode.IsLearnt(from);
        foreach (var node in btnSkill)
        {
            node.SetShowSkill();
            node.outlineSkill.Active = node == this[selected];
        }
    }

    static Sprite Link(string bough, int side) => new($"ui/skill-tree/link-{bough}") { Scale = new Vec2(side, 1) };
}
