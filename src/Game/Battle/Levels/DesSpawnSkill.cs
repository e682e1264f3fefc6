/*
 * Lines the field with four trigger boxes for the skill tag, and despawns the SkillControl that
 * GetInParents finds for whatever touches one, if it finds any.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Levels;

/// <summary>Walls round the battlefield that send stray shots back to their pool.</summary>
public sealed class DesSpawnSkill(Rect field) : Component
{
    static readonly Vec2 Thickness = new(5);

    protected override void OnAttach()
    {
        var outer = field.Grown(Thickness);
        // Each wall is the grown rectangle cut back to one edge of the field, so the strips
        // overlap at the corners and leave no gap for a diagonal shot.
        Rect[] walls =
        [
            outer with { Max = outer.Max with { X = field.Min.X } },
            outer with { Min = outer.Min with { X = field.Max.X } },
            outer with { Max = outer.Max with { Y = field.Min.Y } },
            outer with { Min = outer.Min with { Y = field.Max.Y } },
        ];
        foreach (var wall in walls)
            Node.Add(new TriggerBox(wall, Strs.tag_skill));
    }

    protected override void OnContact(TriggerBox other) => other.Node.GetInParents<SkillControl>()?.DesSpawnSkill();
}
