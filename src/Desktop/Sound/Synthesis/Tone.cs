/*
 * Renders one note as a buffer of samples: detuned oscillators are summed, run through the filters
 * in series, shaped by an envelope and, if asked, saturated. The settings are read from the source
 * line once, at construction. Play builds fresh oscillators and filters and keeps its phases in
 * locals, so no such state passes from one note to the next.
 */
namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>A wave under an envelope, with its modulation and filters: what every sound is finally made of.</summary>
public sealed class Tone(Wave wave, SourceLine line) : IPlayable
{
    const int SamplesPerTuning = 16;
    const float VibratoOnset = 0.3f;
    const float VibratoRate = 5.4f;
    const float ChorusDetune = 0.005f;

    readonly Sweep pitch = Sweep.Take(line, "pitch") ?? new Sweep([1], null);
    readonly float attack = line.TakeNumber("attack") ?? 0.002f;
    readonly float? decay = line.TakeNumber("decay");
    readonly float sustain = line.TakeNumber("sustain") ?? 0;
    readonly float release = line.TakeNumber("release") ?? 0.02f;
    readonly float vibrato = line.TakeNumber("vibrato") ?? 0;
    readonly Sweep? flutter = Sweep.Take(line, "flutter");
    readonly float fmRatio = line.TakeNumber("fm") ?? 0;
    readonly Sweep? fmDepth = Sweep.Take(line, "depth");
    readonly int chorus = (int)(line.TakeNumber("chorus") ?? 1);
    readonly float drive = line.TakeNumber("drive") ?? 0;
    readonly float resonance = line.TakeNumber("q") ?? 0.8f;
    readonly (FilterKind Kind, Sweep? Frequency)[] filterSweeps =
    [
        (FilterKind.Low, Sweep.Take(line, "low")),
        (FilterKind.Band, Sweep.Take(line, "band")),
        (FilterKind.High, Sweep.Take(line, "high")),
    ];

    public float[] Play(float frequency, float length, Random noise)
    {
        // The buffer outlasts the note by the release, which is where Envelope reaches zero.
        float[] samples = new float[Clip.Frames(length + release)];
        var oscillators = Enumerable.Range(0, chorus)
            .Select(i => new Oscillator(wave, i == 0 ? 0 : noise.NextSingle(), noise))
            .ToArray();
        var filters = filterSweeps.Where(sweep => sweep.Frequency is not null)
            .Select(sweep => new Filter(sweep.Kind, sweep.Frequency!, resonance))
            .ToArray();
        float step = 0, depth = 0, flutterStep = 0, fmPhase = 0, flutterPhase = 0;

        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Clip.SampleRate;
            // The costly curves are worked out for every 16th sample only. Sample 0 is among them,
            // so the filters are tuned before their first use.
            if (i % SamplesPerTuning == 0)
            {
                step = frequency * pitch.At(time, length) * Vibrato(time) / Clip.SampleRate;
                depth = fmDepth?.At(time, length) ?? 0;
                flutterStep = (flutter?.At(time, length) ?? 0) / Clip.SampleRate;
                foreach (var filter in filters)
                    filter.Tune(time, length);
            }

            // With no "fm" ratio the phase stays at 0, so "depth" alone bends nothing.
            fmPhase = (fmPhase + step * fmRatio) % 1;
            float bend = depth == 0 ? 0 : depth * MathF.Sin(MathF.Tau * fmPhase);
            float sample = 0;
            // Detuning is centred on the note: three voices run at 0.995, 1 and 1.005 of its step.
            for (int voice = 0; voice < chorus; voice++)
                sample += oscillators[voice].Next(step * (1 + ChorusDetune * (voice - (chorus - 1) / 2f)), bend) / chorus;
            foreach (var filter in filters)
                sample = filter.Next(sample);

            flutterPhase += flutterStep;
            sample *= Envelope(time, length) * (flutter is null ? 1 : 0.6f + 0.4f * MathF.Cos(MathF.Tau * flutterPhase));
            samples[i] = drive > 0 ? MathF.Tanh(sample * drive) : sample;
        }

        return samples;
    }

    /// <summary>
    /// Vibrato is in semitones and swells over its onset: 0.5 ends up swinging the pitch by a
    /// factor of up to 2^(0.5/12), about 1.029.
    /// </summary>
    float Vibrato(float time) =>
        MathF.Pow(2, vibrato / 12 * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time));

    float Envelope(float time, float length)
    {
        // An attack of 0 skips the division. Sustain counts only with a decay; otherwise the level
        // holds at 1.
        float held = time < attack ? time / attack
            : decay is { } seconds ? sustain + (1 - sustain) * MathF.Exp((attack - time) / seconds)
            : 1;
        // Stays 1 until the length is over. With a release of 0.02, 0.01 seconds later it is 0.5,
        // squared to 0.25.
        float left = Math.Clamp(1 - (time - length) / release, 0, 1);
        return held * left * left;
    }
}
