namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>A piece of music as timed notes, ready to be rendered.</summary>
public sealed record Score(IReadOnlyList<Score.Note> Notes, float Seconds, float Level, bool Loops)
{
    /// <summary>How much the strength of notes varies, so that the players do not sound like a machine.</summary>
    const float Unevenness = 0.16f;

    public Clip Render()
    {
        var noise = new Random(0);
        var tape = new Tape(Clip.Frames(Seconds), Loops);
        foreach (var alike in Notes.GroupBy(note => (note.Voice, note.Frequency, note.Length)))
        {
            var (voice, frequency, length) = alike.Key;
            float[] samples = voice.Instrument.Play(frequency, length, noise);
            foreach (var note in alike)
            {
                float gain = note.Gain * (1 - Unevenness * noise.NextSingle());
                tape.Add(samples, Clip.Frames(note.Start), gain, voice.Pan, voice.Room);
            }
        }

        return tape.Master(Level);
    }

    public sealed record Note(Voice Voice, float Start, float Length, float Frequency, float Gain);
}
