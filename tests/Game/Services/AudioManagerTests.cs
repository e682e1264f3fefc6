/*
 * Checks how AudioManager turns saved volumes and play requests into what the test device records:
 * two volumes, a list of effects and the current track. The Audio property reads the static
 * instance on use, so a game has to be launched first, and a relaunch needs no new reference.
 */
namespace Cindermarch.Tests.Game.Services;

public sealed class AudioManagerTests
{
    static AudioManager Audio => AudioManager.instance;

    [Fact]
    public void Saved_volumes_apply_at_start_up_and_sound_that_is_off_stays_silent()
    {
        using var game = TestGame.Launch();
        DataManager.instance.SetAudioValue(AudioState.music, 0.25f);
        DataManager.instance.SetAudioValue(AudioState.sound, 0);
        var output = game.Relaunch().Step().Device.Audio;
        Audio.PlayAudioAll(AudioAllState.button);
        Audio.PlayAudioEnemy_0(AudioEnemy_0State.die);
        Assert.Equal((0.25f, 0f), (output.MusicVolume, output.EffectsVolume));
        Assert.Empty(output.Effects);
    }

    [Fact]
    public void The_anvil_cuts_other_effects_short()
    {
        using var game = TestGame.Launch();
        Audio.PlayAudiovorudazo(AudioVorudazoState.dash);
        Audio.PlayAudioAll(AudioAllState.upgradeEquipment);
        Assert.Equal(["upgrade-equipment"], game.Device.Audio.Effects);
    }

    [Fact]
    public void Tracks_change_only_while_music_is_on()
    {
        using var game = TestGame.Launch();
        Audio.PlayMusic(MusicState.fighting);
        Audio.PlayMusic(MusicState.none);
        Assert.Null(game.Device.Audio.Track);

        Audio.PlayMusic(MusicState.main);
        DataManager.instance.SetAudioValue(AudioState.music, 0);
        Audio.PlayMusic(MusicState.fighting);
        // The track stays the one started before the volume went to 0, so turning music off
        // neither clears it nor lets fighting replace it.
        Assert.Equal("menu", game.Device.Audio.Track);
    }
}
