namespace Haversack.Engine.Audio;

/// <summary>A sound: stereo samples from -1 to 1 at <see cref="Mixer.SampleRate"/>, left and right in turn.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="frameCount">The length, in pairs of samples.</param>
    /// <param name="synthesise">
    /// Fills the silent samples. It runs once, off the main thread, when the clip is first heard: start-up does not wait for it, and
    /// a run that nobody listens to never pays for it.
    /// </param>
    public SoundClip(string name, int frameCount, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameCount);
        Name = name;
        FrameCount = frameCount;
        _samples = new(() => Task.Run(() =>
        {
            var samples = new float[frameCount * Mixer.Channels];
            Log.Guard(() => synthesise(samples));
            return samples;
        }));
    }

    public string Name { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / Mixer.SampleRate;

    /// <summary>The samples; waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.Result;

    /// <summary>Starts making the samples, unless that has begun, and tells whether they are there.</summary>
    internal bool Prepare() => _samples.Value.IsCompleted;
}
