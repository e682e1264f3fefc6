/*
 * Holds constant text that callers join to their own values, as ShortageOffers does when it puts a
 * colour tag on either side of a name or number.
 */
namespace Cindermarch.Game.GameData;

/// <summary>Fragments of labels, physics tags and colour tags.</summary>
public static class Strs
{
    public const string strX = "x";
    public const string strPercent = "%";
    public const string strPlus = "+";
    public const string strSub = "-";
    /// <summary>
    /// The space at the end belongs to the label, so a number can follow at once.
    /// </summary>
    public const string strLvGame = "Stage: ";
    public const string strSlash = "/";
    public const string strSpace = " ";

    public const string tag_Player = "Player";
    public const string tag_Enemy = "Enemy";
    public const string tag_skill = "skill";

    public const string max = "max";
    public const string lvl = "Lvl.";
    public const string lv = "Lv.";
    public const string hiKill = "Best Kill: ";
    public const string kill = "Kill: ";
    public const string time = "Time: ";

    /// <summary>
    /// An opening tag needs color_EndColor after the coloured text.
    /// </summary>
    public const string color_Green = "<color=green>";
    public const string color_Red = "<color=red>";
    public const string color_Yellow = "<color=#FFFB9B>";
    public const string color_EndColor = "</color>";
}
