/*
 * Collects small pieces of text for building labels, along with tags. Symbols and tags are
 * constants, while words are properties that ask Localisation at each read and so follow the
 * current language.
 */
namespace Cindermarch.Game.GameData.Names;

/// <summary>Fragments of labels, physics tags and colour tags.</summary>
public static class Strs
{
    public const string strX = "x";
    public const string strPercent = "%";
    public const string strPlus = "+";
    public const string strSub = "-";
    public const string strSlash = "/";
    public const string strSpace = " ";

    public const string tag_Player = "Player";
    public const string tag_Enemy = "Enemy";
    public const string tag_skill = "skill";

    /// <summary>
    /// An opening tag needs color_EndColor after the coloured text: color_Green + "5" +
    /// color_EndColor gives "&lt;color=green&gt;5&lt;/color&gt;".
    /// </summary>
    public const string color_Green = "<color=green>";
    public const string color_Red = "<color=red>";
    public const string color_Yellow = "<color=#FFFB9B>";
    public const string color_EndColor = "</color>";

    public static string strLvGame => Localisation.Get("Battle/stage");
    public static string max => Localisation.Get("All/ui_max");
    public static string lvl => Localisation.Get("Ranking/ui_lvl");
    /// <summary>
    /// Takes its term from TermPath, unlike lvl above, which reads a different term from the
    /// Ranking group.
    /// </summary>
    public static string lv => Localisation.Get(TermPath.lv_hero);
    public static string hiKill => Localisation.Get("PopupSurvival/ui_best");
    public static string kill => Localisation.Get("PopupGameOverSurvival/ui_kills");
    public static string time => Localisation.Get("PopupGameOverSurvival/ui_time");
}
