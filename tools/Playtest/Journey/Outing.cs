namespace Cindermarch.Playtest.Journey;

/// <summary>A story level in one mode.</summary>
readonly record struct Outing(int Level, ModeState Mode)
{
    public int StageNumber => (Level - 1) / Data.levelsPerStage + 1;

    public bool IsPassed => Saved.lstLevelInfo[Level - 1].IsPass(Mode);

    public bool IsOpen => Level <= Saved.levelGame && Mode switch
    {
        ModeState.normal => Saved.levelGame > Data.levelUnlockMode.levelUnlockNormalMode && Easier.IsPassed,
        ModeState.hard => Saved.levelGame > Data.levelUnlockMode.levelUnlockHardMode && Easier.IsPassed,
        _ => true,
    };

    /// <summary>The first mode of this level that is still to be won on the way to this one.</summary>
    public Outing FirstStep => Mode == ModeState.easy || Easier.IsPassed ? this : Easier.FirstStep;

    static Game_Json Saved => DataManager.instance.game_Json;

    Outing Easier => this with { Mode = Mode - 1 };

    public static Outing Of(LgUpgradeHero gate) =>
        new(gate.lvGameNeedPass, gate.isNormal ? ModeState.normal : ModeState.hard);

    public override string ToString() => $"{Data.LevelLabel(Level)} {Mode}";
}
