/*
 * Applies and saves the player's language and volume choices. ChangeLanguage stores the choice,
 * lets SetLanguage turn it into the name that Localisation uses, and loads the main menu.
 * DeviceLanguage maps the other way, from the device's language name to a LanguageState, for a
 * first run.
 */
namespace Cindermarch.Game.GameData;

// The language and the volumes.
public sealed partial class DataManager
{
    public void ChangeLanguage(LanguageState a_language)
    {
        // Choosing the current language again neither saves nor reloads the scene.
        if (a_language == language.curLanguage)
            return;
        language.curLanguage = a_language;
        Save(language);
        // Comes before LoadScene so that the main menu is loaded with the new language already
        // set.
        SetLanguage();
        LoadScene(SceneState.mainmenu, ScreenState.none);
    }

    /// <summary>Sets a channel's volume; 0 switches it off.</summary>
    public void SetAudioValue(AudioState a_audioState, float a_value)
    {
        // Any state other than music sets the sound channel. The switch follows the value: 0.3 is
        // on, 0 is off.
        if (a_audioState == AudioState.music)
        {
            audio_Json.musicValue = a_value;
            audio_Json.isMusicOn = a_value > 0;
        }
        else
        {
            audio_Json.soundValue = a_value;
            audio_Json.isSoundOn = a_value > 0;
        }
        Save(audio_Json);
    }

    // Portugal shares Brazil's texts, and Mexico Spain's.
    void SetLanguage() => Localisation.Language = language.curLanguage switch
    {
        LanguageState.Vietnamese => StrLanguageName.vietnamese,
        LanguageState.Brazil or LanguageState.Portuguese => StrLanguageName.brazil,
        LanguageState.Mexico or LanguageState.Spanish => StrLanguageName.spanish,
        LanguageState.German => StrLanguageName.german,
        _ => StrLanguageName.english,
    };

    /// <summary>
    /// Portuguese and Mexican keep their own states here, though SetLanguage later gives them
    /// shared texts. A device language not listed becomes English.
    /// </summary>
    static Language DeviceLanguage() => new()
    {
        curLanguage = Host.Current.Device.Language switch
        {
            StrLanguageName.vietnamese => LanguageState.Vietnamese,
            StrLanguageName.brazil => LanguageState.Brazil,
            StrLanguageName.portuguese => LanguageState.Portuguese,
            StrLanguageName.mexico => LanguageState.Mexico,
            StrLanguageName.spanish => LanguageState.Spanish,
            StrLanguageName.german => LanguageState.German,
            _ => LanguageState.English,
        },
    };
}
