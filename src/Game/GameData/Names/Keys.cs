/*
 * Names the entries of the preference store and gathers them in All by reflection, so a new public
 * string constant joins the set without being listed. All is not a constant itself and is filtered
 * out by IsLiteral. A public constant of another type would fail the cast to string while the
 * class is being initialised.
 */
namespace Cindermarch.Game.GameData.Names;

/// <summary>The keys of the preference store. Saved games depend on their exact spelling.</summary>
public static class Keys
{
    public const string key_updateVersion = "KeyUpdateVersion";
    public const string key_TutData = "KeyTutData";
    public const string key_TutData_Update_1 = "KeyTutData_Update_1";
    public const string key_FirstTimeInitUserName = "KeyInitUserName";
    public const string key_game = "KeyGame";
    public const string key_dailyreward = "KeyDailyReward";
    /// <summary>
    /// The stored spelling is the string, not the constant's name. Renaming a constant is harmless
    /// to saved games, but changing a string leaves the old entry unread.
    /// </summary>
    public const string key_missionDaily = "KeyMisionDaily";
    public const string key_spin_save = "KeySpinSave";
    public const string key_nextDay = "KeyNextDay";
    public const string key_language = "KeyLanguage";
    public const string key_audio = "KeyAudio";
    public const string key_buff = "KeyBuff";
    public const string key_buffStamina = "KeyBuffStamina";
    public const string key_x2Pack = "KeyX2Pack";
    public const string key_materialCollect = "KeyMaterialCollect";
    public const string key_rateApp = "KeyRateApp";
    public const string key_removeAds = "KeyRemoveAds";
    public const string key_packBuyOneTimes = "KeyKeyPackBuyOneTimes";
    public const string key_survivalInfo = "KeySurvivalInfo";
    public const string key_freeEveryDay = "KeyFreeEveryDay";

    /// <summary>Every key above. What holds none of them is no saved game.</summary>
    public static readonly IReadOnlySet<string> All = typeof(Keys).GetFields()
        .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!).ToHashSet();
}
