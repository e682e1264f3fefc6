/*
 * Names the events for analytics; the values count up from 0 to 6, skip 7 and 8, and go on from 9,
 * so inserting a name shifts those after it.
 */
namespace Cindermarch.Game.Services;

/// <summary>The moments that the game reports to analytics.</summary>
public enum LogEventState
{
    levelCampain, levelUser, sumCoin, win, lose, clickTicketX1, clickTicketX10,
    shopIAP_click = 9, shopVIP_click, spinFree, spinVideo, spinCoin, coinIn, coinOut,
    showRating, rateClick, rateCancel, upgradeSkill, upgradeHero_Atk, upgradeHero_Def, upgradeHero_HP,
    x2Reward, buyHero_Alchemist, buyHero_Vorudazo, collectMaterial, playMode_Easy, playMode_Normal, playMode_Hard,
}
