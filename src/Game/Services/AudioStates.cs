namespace Cindermarch.Game.Services;

/// <summary>The sounds of the interface and of results.</summary>
public enum AudioAllState
{
    button, notification, heroUpgrade, skillUpgrade, levelUp, win, lose, gold, gem, score, item,
    upgradeEquipment, upgradeSucccess, upgradeFail, wheelTick, wheelStop,
}

public enum AudioSwordmanState { atk_1, atk_2, atk_3_0, atk_3_1, atk_3_2, skill_1, skill_2, skill_3, dash, beHit, run, die }

public enum AudioVorudazoState { shoot, atk_3_1, skill_1, skill_2, skill_3, dash, beHit, run, die }

public enum AudioAlchemistState { atk_1, skill_1, skill_2, die }

/// <summary>What the effects of the heroes' moves sound like in the world.</summary>
public enum AudioEffectState { slam, flame, blade, splash, crystal, steam, missile, beam, sigil }

public enum AudioEnemy_0State { atk_1, die }

public enum AudioEnemy_2State { atk_1 }

public enum AudioEnemy_3State { atk_1, die }

public enum MusicState { none, main, fighting }
