namespace Cindermarch.Game.Platform;

/// <summary>Overlapping effects and one looping track, named as in <c>content/audio/</c>. Volumes run from 0 to 1.</summary>
public interface IAudioOutput
{
    float EffectsVolume { get; set; }

    float MusicVolume { get; set; }

    void PlayEffect(string clip);

    void StopEffects();

    /// <summary>Starts the track from its beginning, in place of whatever was playing.</summary>
    void PlayMusic(string track);

    void StopMusic();
}
