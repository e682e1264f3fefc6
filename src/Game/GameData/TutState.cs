namespace Cindermarch.Game.GameData;

/// <summary>The stages of the tutorial. They are saved by number, so the order must not change.</summary>
public enum TutState
{
    tut_1_gamePlay,
    tut_2_userName,
    tut_3_dailyReward,
    tut_4_spin,
    tut_5_showPopupFighting,
    tut_6_gamePlay,
    tut_7_upgradeHero,
    tut_8_upgradeSkill,
    tut_9_material,
    tut_10_quest,
    tut_11_sweep,
    tut_12_unlockedSkill_1,
    tut_13_unlockedSkill_2,
    tut_14_unlockedSkill_3,
    tut_15_trialAlchemist,
    tut_16_unlockNormalMap,
    tut_17_unlockHardMap,
    tut_18_upgradeEquipment,
    tut_19_firstRewardNormal,
    tut_20_firstRewardHard,
    outTut,
}
