using System.Runtime.InteropServices;

namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>The stereo mix of a clip in the making. On a loop, whatever rings past the end is heard at the start.</summary>
public sealed class Tape(int frames, bool loops)
{
    const float Ceiling = 0.89f;
    const float LoudnessSeconds = 0.1f;
    const float Silence = 0.0004f;

    static readonly int Tail = Clip.Frames(Reverb.TailSeconds);

    readonly float[] stereo = new float[2 * (loops ? frames : frames + Tail)];
    readonly short[] mastered = new short[2 * (loops ? frames : frames + Tail)];

    /// <summary>What goes to the hall. It is just the size of the finished clip, and borrows its room.</summary>
    Span<float> Send => MemoryMarshal.Cast<short, float>(mastered.AsSpan());

    public void Add(float[] samples, int start, float gain, float pan, float room)
    {
        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        var send = Send;
        int count = loops ? samples.Length : Math.Min(samples.Length, send.Length - start);
        for (int i = 0; i < count; i++)
        {
            int frame = (start + i) % send.Length;
            stereo[2 * frame] += samples[i] * left;
            stereo[2 * frame + 1] += samples[i] * right;
            send[frame] += samples[i] * gain * room;
        }
    }

    /// <summary>Adds the hall, and brings the loudest moment to a level in decibels, or as near as peaks allow.</summary>
    public Clip Master(float level)
    {
        AddReverb();
        float gain = Math.Min(MathF.Pow(10, level / 20) / Loudness(), Ceiling / stereo.Max(Math.Abs));
        int audibleFrames = loops
            ? frames
            : Array.FindLastIndex(stereo, sample => Math.Abs(sample * gain) > Silence) / 2 + 1;
        for (int i = 0; i < mastered.Length; i++)
            mastered[i] = (short)(stereo[i] * gain * short.MaxValue);
        return new Clip(loops ? mastered : mastered[..(2 * audibleFrames)]);
    }

    void AddReverb()
    {
        var reverb = new Reverb();
        var send = Send;
        if (loops)
        {
            foreach (float sample in send[Math.Max(0, send.Length - 2 * Tail)..])
                reverb.Next(sample);
        }

        for (int frame = 0; frame < send.Length; frame++)
        {
            var (left, right) = reverb.Next(send[frame]);
            stereo[2 * frame] += left;
            stereo[2 * frame + 1] += right;
        }
    }

    // Deep bass is left out of the measure: it carries much power and little loudness.
    float Loudness()
    {
        var bassCut = new Filter(FilterKind.High, new Sweep([120], null), 0.6f);
        bassCut.Tune(0, 1);
        float follow = 1f / Clip.Frames(LoudnessSeconds);
        float power = 0, loudest = 0;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float sample = bassCut.Next((stereo[i] + stereo[i + 1]) / 2);
            power += follow * (sample * sample - power);
            loudest = Math.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }
}
