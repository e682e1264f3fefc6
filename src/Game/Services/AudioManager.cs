/*
 * Turns game states into sound: the typed methods pass their state to the generic Play, which
 * looks up a clip and sends it to the host's output while the saved sound switch is on. Music has
 * its own switch and replaces the running track. Saved volumes are pushed to the output at start
 * and by the two setters, so a changed volume needs its setter called.
 */
namespace Cindermarch.Game.Services;

/// <summary>Plays every effect and the music, as the saved switches and volumes allow.</summary>
public sealed class AudioManager : Component
{
    readonly IAudioOutput output = Host.Current.Audio;

    public static AudioManager instance => Live<AudioManager>.Instance!;

    static Audio Saved => DataManager.instance.audio_Json;

    public void PlayAudioAll(AudioAllState a_audioAllState)
    {
        // Stops running effects first, even with sound switched off.
        if (a_audioAllState == AudioAllState.upgradeEquipment)
            output.StopEffects();
        Play(a_audioAllState);
    }

    public void PlayAudioSwordman(AudioSwordmanState state) => Play(state);

    public void PlayAudiovorudazo(AudioVorudazoState state) => Play(state);

    public void PlayAudioAlchemist(AudioAlchemistState state) => Play(state);

    public void PlayAudioEffect(AudioEffectState state) => Play(state);

    public void PlayAudioEnemy_0(AudioEnemy_0State state) => Play(state);

    public void PlayAudioEnemy_2(AudioEnemy_2State state) => Play(state);

    public void PlayAudioEnemy_3(AudioEnemy_3State state) => Play(state);

    public void PlayMusic(MusicState state)
    {
        // With music off this returns before the stop below, so silencing a running track takes
        // StopMusic, which checks no switch.
        if (!Saved.isMusicOn)
            return;
        // Stopping comes before the lookup, so MusicState.none, which has no clip, leaves silence.
        output.StopMusic();
        if (Clips.Of(state) is { } track)
            output.PlayMusic(track);
    }

    public void StopMusic() => output.StopMusic();

    public void SetSoundValue() => output.EffectsVolume = Saved.soundValue;

    public void SetMusicValue() => output.MusicVolume = Saved.musicValue;

    protected override void OnCreate() => Live<AudioManager>.KeepFirst(this);

    protected override void OnStart()
    {
        SetSoundValue();
        SetMusicValue();
    }

    void Play<TState>(TState state) where TState : struct, Enum
    {
        if (Saved.isSoundOn && Clips.Of(state) is { } clip)
            output.PlayEffect(clip);
    }
}
