/*
 * Maps sound and music states to clip names, for AudioManager to play. One table holds the pairs
 * for all the enums, and Of reads from a smaller typed copy that is built once for each enum type.
 * A state without an entry gives null, which AudioManager takes as nothing to play.
 */
namespace Cindermarch.Game.Services;

/// <summary>Which clip of <c>content/audio/</c> each sound and track is.</summary>
public static class Clips
{
    /// <summary>
    /// The keys are boxed enums, which are equal only when both type and value match, so
    /// AudioSwordmanState.atk_1 and AudioAlchemistState.atk_1 stay apart though both are 0.
    /// Different states may share a clip, as the two dash states do. Writing the same key twice
    /// would not fail: the later line would silently win. MusicState.none is left out on purpose of
    /// silence, and Of returns null for it.
    /// </summary>
    public static IReadOnlyDictionary<Enum, string> ByState { get; } = new Dictionary<Enum, string>
    {
        [AudioAllState.button] = "button",
        [AudioAllState.notification] = "notification",
        [AudioAllState.heroUpgrade] = "hero-upgrade",
        [AudioAllState.skillUpgrade] = "skill-upgrade",
        [AudioAllState.levelUp] = "level-up",
        [AudioAllState.win] = "win",
        [AudioAllState.lose] = "lose",
        [AudioAllState.gold] = "gold",
        [AudioAllState.gem] = "gem",
        [AudioAllState.score] = "score",
        [AudioAllState.item] = "item",
        [AudioAllState.upgradeEquipment] = "upgrade-equipment",
        [AudioAllState.upgradeSucccess] = "upgrade-success",
        [AudioAllState.upgradeFail] = "upgrade-fail",
        [AudioAllState.wheelTick] = "wheel-tick",
        [AudioAllState.wheelStop] = "wheel-stop",

        [AudioSwordmanState.atk_1] = "sword-attack-1",
        [AudioSwordmanState.atk_2] = "sword-attack-2",
        [AudioSwordmanState.atk_3_0] = "sword-finisher-1",
        [AudioSwordmanState.atk_3_1] = "sword-finisher-2",
        [AudioSwordmanState.atk_3_2] = "sword-finisher-3",
        [AudioSwordmanState.skill_1] = "sword-skill-1",
        [AudioSwordmanState.skill_2] = "sword-skill-2",
        [AudioSwordmanState.skill_3] = "sword-skill-3",
        [AudioSwordmanState.dash] = "dash",
        [AudioSwordmanState.beHit] = "hero-hit",
        [AudioSwordmanState.run] = "footstep",
        [AudioSwordmanState.die] = "hero-death",

        [AudioVorudazoState.shoot] = "gunshot",
        [AudioVorudazoState.atk_3_1] = "sword-finisher-2",
        [AudioVorudazoState.skill_1] = "sword-skill-1",
        [AudioVorudazoState.skill_2] = "sword-skill-2",
        [AudioVorudazoState.skill_3] = "sword-skill-3",
        [AudioVorudazoState.dash] = "dash",
        [AudioVorudazoState.beHit] = "hero-hit",
        [AudioVorudazoState.run] = "footstep",
        [AudioVorudazoState.die] = "hero-death",

        [AudioAlchemistState.atk_1] = "alchemist-attack",
        [AudioAlchemistState.skill_1] = "alchemist-skill-1",
        [AudioAlchemistState.skill_2] = "alchemist-skill-2",
        [AudioAlchemistState.die] = "alchemist-death",

        [AudioEffectState.slam] = "slam",
        [AudioEffectState.flame] = "flame",
        [AudioEffectState.blade] = "blade",
        [AudioEffectState.splash] = "splash",
        [AudioEffectState.crystal] = "crystal",
        [AudioEffectState.steam] = "steam",
        [AudioEffectState.missile] = "missile",
        [AudioEffectState.beam] = "beam",
        [AudioEffectState.sigil] = "sigil",

        [AudioEnemy_0State.atk_1] = "grunt-attack",
        [AudioEnemy_0State.die] = "grunt-death",
        [AudioEnemy_2State.atk_1] = "bow-shot",
        [AudioEnemy_3State.atk_1] = "thrower-attack",
        [AudioEnemy_3State.die] = "thrower-death",

        [MusicState.main] = "menu",
        [MusicState.fighting] = "battle",
    };

    /// <summary>The clip of a state, looked up without boxing it, since a fight plays many a second.</summary>
    public static string? Of<TState>(TState state) where TState : struct, Enum =>
        OfKind<TState>.ByState.TryGetValue(state, out string? clip) ? clip : null;

    /// <summary>
    /// The runtime keeps separate static fields for each TState, so every enum type gets its own
    /// dictionary, and finding the right one needs no lookup by type.
    /// </summary>
    static class OfKind<TState> where TState : struct, Enum
    {
        /// <summary>
        /// Filled once per enum type, by filtering the shared table and unboxing its keys. For
        /// AudioEnemy_3State that leaves two entries, atk_1 to "thrower-attack" and die to
        /// "thrower-death". It is a copy, so a later change to the shared table would not show
        /// here.
        /// </summary>
        public static readonly Dictionary<TState, string> ByState = Clips.ByState
            .Where(pair => pair.Key is TState)
            .ToDictionary(pair => (TState)pair.Key, pair => pair.Value);
    }
}
