/*
 * Grows one list of interleaved samples: the mixer asks Extend for room on each clock step and
 * mixes straight into it, and the measuring and saving methods read that same list.
 */
using System.Runtime.InteropServices;

namespace Haversack.Engine.Audio;

/// <summary>The output of the mixer over a stretch of a run, to measure or to listen to.</summary>
public sealed class Recording
{
    private readonly List<float> _samples = [];

    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    public float Seconds => (float)_samples.Count / Mixer.Channels / Mixer.SampleRate;

    /// <summary>The loudest sample between two moments, in seconds from the start of the recording.</summary>
    public float Peak(float from = 0, float to = float.MaxValue)
    {
        var peak = 0f;
        // Both bounds are clamped to the recording, so an empty range gives 0, but a start beyond
        // the end throws.
        foreach (var sample in Samples[IndexAt(from)..IndexAt(to)])
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>Writes a 16-bit WAV file.</summary>
    public void Save(string path)
    {
        const short BytesPerFrame = Mixer.Channels * sizeof(short);
        const short Uncompressed = 1;
        var dataBytes = _samples.Count * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of "WAVE", 24 of format chunk and 8 of data
        // header make 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in Samples)
        {
            file.Write((short)(sample * short.MaxValue));
        }
    }

    internal Span<float> Extend(int frames)
    {
        var start = _samples.Count;
        // SetCount does not clear the added samples; Mix does that before it adds voices.
        CollectionsMarshal.SetCount(_samples, start + (frames * Mixer.Channels));
        return CollectionsMarshal.AsSpan(_samples)[start..];
    }

    /// <summary>
    /// One second gives index 88200. Clamping before the cast brings float.MaxValue down to the
    /// sample count.
    /// </summary>
    private int IndexAt(float seconds) => (int)Math.Clamp((double)seconds * Mixer.SampleRate * Mixer.Channels, 0, _samples.Count);
}
