/*
 * NotifiManager maps these to text and throws for an unmapped one, except needPassLvInUpgrade,
 * which repeats the toast's current text.
 */
namespace Cindermarch.Game.Services;

/// <summary>The messages that a toast can show.</summary>
public enum NotifiState
{
    notEnoughGold, notEnoughGem, notEnoughPoint, maxLv, needLevelUpHero, notEnoughStamina, notEnoughTicket,
    userNameIsWrong, notEnoughMaterial, notEnoughFragment, upgradeSuccess, upgradeFail, adsUnAvailable, adsLoading,
    survivalMode, comming_soon, needPassLvInUpgrade,
}
