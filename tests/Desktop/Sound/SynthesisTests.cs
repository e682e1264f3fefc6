/*
 * Tests the path from text to sound: recipes describe instruments, ScoreReader turns a score into
 * timed notes, and Render makes samples of them. One test renders the game's real sounds, while
 * the others read small scores through Read, which knows a single instrument, the organ. Mistakes
 * surface as a ContentException that names the source and its line.
 */
using Cindermarch.Desktop.Sound;
using Cindermarch.Desktop.Sound.Synthesis;

namespace Cindermarch.Tests.Desktop.Sound;

public sealed class SynthesisTests
{
    const string Organ = "recipe organ\n sine release=1";

    [Fact]
    public async Task Every_sound_of_the_game_renders_audibly_without_clipping()
    {
        var bank = new SoundBank(Assets.Current);
        await bank.RenderAsync();

        // The enums are found by reflection, so a new one named "Audio..." in this namespace is
        // checked without a change here.
        var states = typeof(MusicState).Assembly.GetTypes()
            .Where(type => type.IsEnum && type.Namespace == typeof(MusicState).Namespace && type.Name.StartsWith("Audio"))
            .SelectMany(type => Enum.GetValues(type).Cast<Enum>());
        Assert.Empty(states.Except(Clips.ByState.Keys));
        Assert.Equal(Clips.ByState.Values.Distinct().Order(), bank.Names.Order());
        Assert.All(bank.Names, name => Assert.InRange(bank.Find(name)!.Samples.Max(), 3000, 30_000));
        Assert.All([MusicState.main, MusicState.fighting], track =>
            Assert.True(bank.Find(Clips.ByState[track])!.Samples.Length >= 2 * Clip.Frames(45)));
    }

    [Fact]
    public void A_score_times_its_notes_by_the_bar_and_takes_degrees_from_the_chord()
    {
        var score = Read("""
            voice organ from=A3
            phrase call A4 - . 1
            section verse
              chords Am | F Dm
              organ  call | - 3
            play verse tempo=120 level=-20
            """);
        // At tempo 120 a bar lasts two seconds. Its four slots in "call" take half a second each:
        // A4 is held for two, then a rest, then degree 1 of Am, A at 220 Hz. In the next bar "-"
        // holds that note for another second, and at 3 s degree 3 of Dm is F at 349 Hz.
        Assert.Equal(
            [(0, 1, 440), (1.5f, 1.5f, 220), (3, 1, 349)],
            score.Notes.Select(note => (note.Start, note.Length, (int)note.Frequency)));
    }

    [Fact]
    public void A_loop_has_no_seam_because_its_last_note_rings_on_into_its_start()
    {
        short[] samples = Read("voice organ room=0.5\nsection a\n chords C\n organ . . . C2\nloop a tempo=60 level=-30")
            .Render().Samples;
        // The largest step between neighbouring samples of one channel, hence the distance of two,
        // is the measure for the jump from the loop's end to its start.
        int steepest = Enumerable.Range(0, 2000).Max(i => Math.Abs(samples[i + 2] - samples[i]));
        Assert.InRange(Math.Abs(samples[^2] - samples[0]), 0, steepest + 1);
        // The loop begins with three rests, so sound here can only be the last note ringing on.
        Assert.True(samples.Take(2000).Max() > 1000);
    }

    /// <summary>
    /// Lines count from one. In the last case the chords make three bars and the organ's part two.
    /// </summary>
    [Theory]
    [InlineData("voice tuba", "song:1: 'tuba' is missing")]
    [InlineData("voice organ gian=2", "song:1: unknown option 'gian'")]
    [InlineData("voice organ\nsection a\n chords C\n organ H4\nplay a tempo=90 level=0", "song:4: 'H4' is not a note")]
    [InlineData(
        "voice organ\nsection a\n chords C | F | G\n organ 1 | 5\nplay a tempo=90 level=0", "song:4: 2 bars do not fill")]
    public void A_mistake_is_reported_with_its_line(string score, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Read(score)).Message);

    static Score Read(string score)
    {
        var recipes = new Dictionary<string, Recipe>();
        Recipe.Read(SourceLine.Read("instruments", Organ), recipes);
        return new ScoreReader(recipes).Read("song", score);
    }
}
