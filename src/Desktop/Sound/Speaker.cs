using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Cindermarch.Desktop.Sound;

/// <summary>Streams the mixer to the sound device, or into nothing when there is none.</summary>
public sealed class Speaker(Mixer mixer, bool isMuted) : IDisposable
{
    const int BlockFrames = 512;
    const double MinLead = 0.06;
    const double MaxLead = 0.3;
    const double LeadShrinkPerSecond = 0.02;

    readonly DynamicSoundEffectInstance? stream = isMuted ? null : Open();
    readonly byte[] block = new byte[BlockFrames * 2 * sizeof(short)];
    readonly Stopwatch sinceFeed = new();
    double lead = MinLead;

    public bool IsSilent => stream is null;

    /// <summary>Tops up the device's queue. Called once a frame.</summary>
    public void Feed()
    {
        if (stream is null)
            return;

        // A short queue keeps effects prompt, but it has to outlast the slowest recent frame.
        double frame = sinceFeed.Elapsed.TotalSeconds;
        sinceFeed.Restart();
        lead = Math.Clamp(Math.Max(2.5 * frame, lead - LeadShrinkPerSecond * frame), MinLead, MaxLead);

        while (stream.PendingBufferCount * BlockFrames < lead * Clip.SampleRate)
        {
            mixer.Mix(MemoryMarshal.Cast<byte, short>(block.AsSpan()));
            stream.SubmitBuffer(block);
        }
    }

    public void Dispose() => stream?.Dispose();

    static DynamicSoundEffectInstance? Open()
    {
        try
        {
            var stream = new DynamicSoundEffectInstance(Clip.SampleRate, AudioChannels.Stereo);
            stream.Play();
            return stream;
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }
}
