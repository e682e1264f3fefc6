namespace Cindermarch.Desktop.Sound;

/// <summary>Sums the effects and the music into one stream, behind a limiter that keeps a crowd from clipping.</summary>
/// <param name="findClip">Gives a clip by name, or null while it is not ready.</param>
public sealed class Mixer(Func<string, Clip?> findClip) : IAudioOutput
{
    const int MaxEffects = 24;
    const int MaxOfOneClip = 4;
    const float Ceiling = 0.95f * short.MaxValue;
    const float RecoveryPerFrame = 1 / (0.15f * Clip.SampleRate);

    // Copies of a clip that start this close together sound like one, only louder.
    static readonly int EchoSamples = 2 * Clip.Frames(0.03f);

    readonly List<Playback> effects = [];
    readonly List<Playback> music = [];
    string? awaitedTrack;
    float limiterGain = 1;

    public float EffectsVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public void PlayEffect(string clip)
    {
        if (findClip(clip) is not { } found)
            return;
        var playing = effects.FindAll(effect => !effect.IsStopping);
        var copies = playing.FindAll(effect => effect.Clip == found);
        if (copies.Exists(copy => copy.Position < EchoSamples))
            return;

        if (copies.Count >= MaxOfOneClip)
            copies[0].Stop();
        else if (playing.Count >= MaxEffects)
            playing[0].Stop();
        effects.Add(new Playback(found, loops: false));
    }

    public void StopEffects() => effects.ForEach(effect => effect.Stop());

    public void PlayMusic(string track)
    {
        StopMusic();
        awaitedTrack = track;
    }

    public void StopMusic()
    {
        awaitedTrack = null;
        music.ForEach(track => track.Stop());
    }

    /// <summary>Fills the block with the next samples, left and right in turn.</summary>
    public void Mix(Span<short> block)
    {
        if (awaitedTrack is not null && findClip(awaitedTrack) is { } track)
        {
            music.Add(new Playback(track, loops: true));
            awaitedTrack = null;
        }

        Span<float> mix = stackalloc float[block.Length];
        Add(effects, mix, EffectsVolume);
        Add(music, mix, MusicVolume);

        for (int i = 0; i < mix.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1]));
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * RecoveryPerFrame, Ceiling / peak);
            block[i] = (short)(mix[i] * limiterGain);
            block[i + 1] = (short)(mix[i + 1] * limiterGain);
        }
    }

    static void Add(List<Playback> playbacks, Span<float> mix, float volume)
    {
        foreach (var playback in playbacks)
            playback.AddTo(mix, volume);
        playbacks.RemoveAll(playback => playback.HasEnded);
    }
}
