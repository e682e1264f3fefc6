using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Heroes;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Driver.Players;

/// <summary>
/// Plays one battle with the keys as a fair player would: it acts on what it saw a fifth of a second ago,
/// presses about five keys a second, and overlooks a good share of the blows that are coming.
/// </summary>
public sealed partial class AutoFighter(TestGame game, Random dice)
{
    const int ReactionSteps = 12;
    const int FewestStepsAPress = 9, MostStepsAPress = 15;
    const float MeleeReach = 2.4f, GunReach = 6, SkillReach = 3.2f;

    /// <summary>With nobody nearer than this, there is time for the loot that lies within <see cref="LootRange"/>.</summary>
    const float Lull = 6, LootRange = 3;

    /// <summary>The chance at each press of remembering a skill that is ready.</summary>
    const double SkillMindedness = 0.3;

    static readonly CoolDownState[] Skills =
        [CoolDownState.skill_4, CoolDownState.skill_3, CoolDownState.skill_1, CoolDownState.skill_2];

    readonly BaseGameManager battle = game.Battle;
    readonly NextWaveSign sign = game.Battle._Output.Node.GetAll<NextWaveSign>().Single();
    readonly Queue<Glimpse> memory = [];
    int stepsToNextPress;

    HeroControl Hero => battle._Player!;

    float X => Hero.Node.X;

    /// <summary>Works the keys for the coming step.</summary>
    public void Act()
    {
        if (battle.IsDestroyed || battle._Player is null)
            return;
        stepsToNextPress--;
        memory.Enqueue(Glimpse.Of(battle, Hero));
        if (memory.Count <= ReactionSteps)
            return;

        var seen = memory.Dequeue();
        if (Dodge(seen) || SeekHealing(seen))
            return;

        float? loot = seen.Loot.Count > 0 ? seen.Loot.MinBy(x => Math.Abs(x - X)) : null;
        Foe? foe = seen.Foes.Count > 0 ? seen.Foes.MinBy(foe => foe.GapTo(X)) : null;
        if (loot is { } place && (foe is null || foe.Value.GapTo(X) > Lull && Math.Abs(place - X) < LootRange))
            WalkTo(place);
        else if (foe is not null)
            Attack(foe.Value, seen);
        else
            Steer(sign.Active ? 1 : 0);
    }

    void Attack(Foe foe, Glimpse seen)
    {
        int side = foe.X < X ? -1 : 1;
        bool inReach = foe.GapTo(X) <= (Hero is Vorudazo ? GunReach : MeleeReach);
        Steer(inReach && Hero.Facing == side ? 0 : side);
        if (!inReach || stepsToNextPress > 0)
            return;

        bool worthASkill = foe.IsBoss || seen.Foes.Count > 1;
        bool aimed = Hero.Facing == side && (Hero is Vorudazo || foe.GapTo(X) <= SkillReach);
        if (!(worthASkill && aimed && dice.NextDouble() < SkillMindedness && Skills.Any(Use)))
            Press(Key.J);
    }

    bool SeekHealing(Glimpse seen)
    {
        if ((seen.Chest ?? seen.Bird) is not { } place || seen.Chest is null && Math.Abs(place - X) > Lull)
            return false;
        WalkTo(place);
        if (seen.Chest is null && Math.Abs(place - X) < SkillReach && stepsToNextPress <= 0)
            Press(Hero.isSky ? Key.J : Key.K);
        return true;
    }

    void WalkTo(float x) => Steer(Math.Abs(x - X) < Hero.speed * Clock.RealDelta ? 0 : Math.Sign(x - X));

    // Pressed anew each step, since a popup or the tutorial may have been in the way when the key first went down.
    void Steer(int side)
    {
        if (side >= 0)
            game.Stage.Input.KeyUp(Key.A);
        if (side <= 0)
            game.Stage.Input.KeyUp(Key.D);
        if (side != 0)
            game.Stage.Input.KeyDown(side < 0 ? Key.A : Key.D);
    }

    /// <summary>Presses a move's key if its button shows that it is ready.</summary>
    bool Use(CoolDownState move)
    {
        if (battle._Output.btnCoolDownSkill[(int)move] is not { Touchable: true, isEnable: true } button)
            return false;
        Press(button.Keys[0]);
        return true;
    }

    void Press(Key key)
    {
        game.Stage.Input.KeyDown(key);
        game.Stage.Input.KeyUp(key);
        stepsToNextPress = dice.Next(FewestStepsAPress, MostStepsAPress + 1);
    }
}
