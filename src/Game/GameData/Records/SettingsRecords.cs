namespace Struct_Json;

/// <summary>The languages on offer. They are saved by number.</summary>
public enum LanguageState { English, Vietnamese, Brazil, Portuguese, Mexico, Spanish, German }

/// <summary>The two volume channels.</summary>
public enum AudioState { sound, music }

/// <summary>The chosen language.</summary>
public sealed class Language
{
    public LanguageState curLanguage;
}

/// <summary>The switch and volume of each channel.</summary>
public sealed class Audio
{
    const float FirstVolume = 0.7f;

    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public float soundValue = FirstVolume;
    public float musicValue = FirstVolume;
    /// <summary>The volume a channel gets when it is switched back on.</summary>
    public float defaultValue = FirstVolume;
}
