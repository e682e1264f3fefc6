using Cindermarch.Game.Battle.Fighters;

namespace Struct_Json;

/// <summary>A hit that an attack box has recorded and that waits for the animation's damage event.</summary>
public readonly record struct SaveDamage(
    HeroControl target, Vec2 hitPos, int damage, AttackType attackType, DamageState damageState);
