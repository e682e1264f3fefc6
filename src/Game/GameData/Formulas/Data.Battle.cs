namespace Cindermarch.Game.GameData.Formulas;

// Modes, buffs, unlock levels and the growth of enemies.
public static partial class Data
{
    public const int levelsPerStage = 6;
    public const int levelTutUpgradeEquipmentAfterWin = 7;
    public const int levelUnlockSurvival = 30;
    public const int ticketSurvivalEveryDay = 3;
    public const int priceGemToPlaySurvival = 1;

    const int EnemyKinds = 14, TipCount = 5;

    /// <summary>Indexed by <see cref="ModeState"/>.</summary>
    public static readonly Mode_Data[] mode_Data =
    [
        new("Easy", staminaValue: 1, ticketValue: 1, goldBuff: 0, expBuff: 0, hpBuff: 0, atkBuff: 0),
        new("Normal", staminaValue: 1, ticketValue: 1, goldBuff: 0.15f, expBuff: 0.15f, hpBuff: 0.5f, atkBuff: 0.15f),
        new("Hard", staminaValue: 1, ticketValue: 1, goldBuff: 0.3f, expBuff: 0.3f, hpBuff: 1, atkBuff: 0.3f),
    ];

    public static readonly LevelUnlockMode_Data levelUnlockMode = new(levelUnlockNormalMode: 9, levelUnlockHardMode: 25);

    public static readonly ItemDrop_Data itemDrop_Data = new(attackSpeed: 0.3f);

    public static readonly BuffAfterWatchVideo buffAfterWatchVideo =
        new(damagePercent: 0.1f, expPercent: 0.1f, goldPercent: 0.1f);

    /// <summary>Indexed by enemy id.</summary>
    public static readonly IDEnemy[] iDEnemies = [.. Enumerable.Range(0, EnemyKinds).Select(GrowthOfEnemy)];

    public static string[] tips => [.. Enumerable.Range(0, TipCount).Select(index => Localisation.Get("Tips/tip_" + index))];

    /// <summary>A story level as the player knows it: the seventh is "2-1".</summary>
    public static string LevelLabel(int level) => $"{(level - 1) / levelsPerStage + 1}-{(level - 1) % levelsPerStage + 1}";

    static IDEnemy GrowthOfEnemy(int id)
    {
        int attackSlowsAt = id switch { <= 3 => 81, <= 5 => 61, _ => 41 };
        var (twenties, thirties) = id is >= 6 and <= 10 ? (0.1f, 0.05f) : (0.12f, 0.07f);
        IncreaseStateOfEnemy[] attack =
            [new(1, 0.1f), new(6, 0.08f), new(11, 0.06f), new(21, 0.04f), new(31, 0.03f), new(attackSlowsAt, 0.02f)];
        IncreaseStateOfEnemy[] hpAndGold =
            [new(1, 0.1f), new(21, twenties), new(31, thirties), new(51, 0.02f), new(71, 0.01f)];
        return new(attack, hpAndGold, hpAndGold);
    }
}

/// <summary>What a difficulty costs to play or sweep, and the shares it adds to rewards and enemies.</summary>
public sealed record Mode_Data(
    string name, int staminaValue, int ticketValue, float goldBuff, float expBuff, float hpBuff, float atkBuff);

/// <summary>The story levels to pass before the harder modes open.</summary>
public sealed record LevelUnlockMode_Data(int levelUnlockNormalMode, int levelUnlockHardMode)
{
    /// <summary>The story level to win before a mode can be chosen anywhere.</summary>
    public int LevelOf(ModeState mode) => mode switch
    {
        ModeState.normal => levelUnlockNormalMode,
        ModeState.hard => levelUnlockHardMode,
        _ => 0,
    };
}

/// <summary>What the attack-speed pickup adds to the hero's animation speed.</summary>
public sealed record ItemDrop_Data(float attackSpeed);

/// <summary>The shares that the videos before a battle add.</summary>
public sealed record BuffAfterWatchVideo(float damagePercent, float expPercent, float goldPercent);

/// <summary>How one kind of enemy grows from story level to story level.</summary>
public sealed record IDEnemy(
    IncreaseStateOfEnemy[] increaseStateOfEnemy_Atks,
    IncreaseStateOfEnemy[] increaseStateOfEnemy_HPs,
    IncreaseStateOfEnemy[] increaseGoldOfEnemies);

/// <summary>The growth a level from <paramref name="level"/> up to the next band.</summary>
public sealed record IncreaseStateOfEnemy(int level, float rate);
