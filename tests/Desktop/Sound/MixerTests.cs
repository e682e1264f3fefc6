/*
 * Feeds the mixer clips of constant level, so that volumes, sums and fades can be read straight
 * from the sample values. PlayEffect and PlayMusic only ask for a sound; each call to Mix then
 * fills the next block and moves the playback on, so the order and size of the blocks matter.
 */
using Cindermarch.Desktop.Sound;

namespace Cindermarch.Tests.Desktop.Sound;

public sealed class MixerTests
{
    /// <summary>
    /// Samples come in pairs, one for each of two channels.
    /// </summary>
    const int Second = 2 * Clip.SampleRate;

    [Fact]
    public void Fifty_loud_effects_at_once_are_held_under_full_scale()
    {
        var mixer = new Mixer(_ => Steady(30_000));
        for (int i = 0; i < 50; i++)
            mixer.PlayEffect($"clip-{i}");
        // The limiter must not press the sum below the level of a single clip either.
        Assert.All(Mix(mixer, 4000), sample => Assert.InRange(sample, 30_000, short.MaxValue - 1));
    }

    [Fact]
    public void Effects_and_music_follow_their_own_volumes_and_stop_separately()
    {
        var mixer = new Mixer(name => Steady(name == "track" ? 1000 : 8000)) { EffectsVolume = 0.5f, MusicVolume = 0.25f };
        mixer.PlayMusic("track");
        mixer.PlayEffect("clip");
        // 8000 at half volume plus 1000 at a quarter gives 4000 + 250.
        Assert.Equal(4250, Mix(mixer, 2)[0]);

        mixer.StopEffects();
        short[] fade = Mix(mixer, 4000);
        // Stopping fades the effects out instead of cutting them off: the block starts at the full
        // 4250 and ends with the music's 250 alone.
        Assert.Equal((4250, 250), (fade[0], fade[^1]));
        mixer.StopMusic();
        Assert.Equal(0, Mix(mixer, 4000)[^1]);
    }

    [Fact]
    public void A_track_asked_for_too_early_starts_when_it_is_ready_and_loops()
    {
        Clip? track = null;
        var mixer = new Mixer(_ => track);
        mixer.PlayMusic("track");
        // While the clip lookup gives null the mixer plays silence, and it asks again later.
        Assert.Equal([0, 0], Mix(mixer, 2));
        track = new Clip([1, 2, 3, 4]);
        Assert.Equal([1, 2, 3, 4, 1, 2], Mix(mixer, 6));
    }

    [Fact]
    public void Copies_of_a_clip_in_one_frame_sound_as_one()
    {
        var clip = Steady(1000);
        var mixer = new Mixer(_ => clip);
        mixer.PlayEffect("gold");
        mixer.PlayEffect("gold");
        Assert.Equal(1000, Mix(mixer, Second / 10)[0]);
        mixer.PlayEffect("gold");
        // The first copy still has nine tenths of a second to play, and a Mix lies between them,
        // so the new one adds to it.
        Assert.Equal(2000, Mix(mixer, 2)[0]);
    }

    static Clip Steady(int level) => new([.. Enumerable.Repeat((short)level, Second)]);

    static short[] Mix(Mixer mixer, int samples)
    {
        short[] block = new short[samples];
        mixer.Mix(block);
        return block;
    }
}
