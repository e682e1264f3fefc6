namespace Cindermarch.Driver.Fakes;

/// <summary>Remembers what was played.</summary>
public sealed class FakeAudio : IAudioOutput
{
    /// <summary>The effects started since they were last stopped.</summary>
    public List<string> Effects { get; } = [];

    public string? Track { get; private set; }
    public float EffectsVolume { get; set; } = 1;
    public float MusicVolume { get; set; } = 1;

    public void PlayEffect(string clip) => Effects.Add(clip);

    public void StopEffects() => Effects.Clear();

    public void PlayMusic(string track) => Track = track;

    public void StopMusic() => Track = null;
}
