namespace Cindermarch.Game.Services;

/// <summary>The sounds of the interface and of results.</summary>
public enum AudioAllState
{
    button, notification, heroUpgrade, skillUpgrade, levelUp, win, lose, gold, gem, score, item,
    upgradeEquipment, upgradeSucccess, upgradeFail, wheelTick, wheelStop,
}

/// <summary>The Swordman's moves and cries.</summary>
public enum AudioSwordmanState { atk_1, atk_2, atk_3_0, atk_3_1, atk_3_2, skill_1, skill_2, skill_3, dash, beHit, run, die }

/// <summary>Vorudazo's moves and cries.</summary>
public enum AudioVorudazoState { shoot, atk_3_1, skill_1, skill_2, skill_3, dash, beHit, run, die }

/// <summary>The Alchemist's moves and cries.</summary>
public enum AudioAlchemistState { atk_1, skill_1, skill_2, die }

/// <summary>What the effects of the heroes' moves sound like in the world.</summary>
public enum AudioEffectState { slam, flame, blade, splash, crystal, steam, missile, beam, sigil }

/// <summary>The goblin's cries.</summary>
public enum AudioEnemy_0State { atk_1, die }

/// <summary>The archer's bow.</summary>
public enum AudioEnemy_2State { atk_1 }

/// <summary>The dart frog's cries.</summary>
public enum AudioEnemy_3State { atk_1, die }

/// <summary>The tracks, and silence.</summary>
public enum MusicState { none, main, fighting }
