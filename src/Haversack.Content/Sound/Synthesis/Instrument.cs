namespace Haversack.Content.Sound;

/// <summary>
/// A waveform, given the frequency and the seconds since the note began, under an envelope that starts and ends in silence.
/// </summary>
internal sealed record Instrument(float Attack, float Release, Func<double, double, double> Wave)
{
    /// <summary>The mono samples of one note, with its release.</summary>
    public float[] Play(int pitch, double heldSeconds)
    {
        var hertz = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        var samples = new float[FramesOf(heldSeconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            var envelope = Ramp(time / Attack) * Ramp((heldSeconds + Release - time) / Release);
            samples[i] = (float)(envelope * Wave(hertz, time));
        }

        return samples;
    }

    /// <summary>One short stroke as a sound of its own.</summary>
    public SoundClip ToClip(string name, int pitch) => new(name, FramesOf(Attack), stereo =>
    {
        foreach (var (frame, sample) in Play(pitch, Attack).Index())
        {
            stereo.AsSpan(frame * Mixer.Channels, Mixer.Channels).Fill(sample);
        }
    });

    private static double Ramp(double share) => share >= 1 ? 1 : share * share * (3 - (2 * share));

    private int FramesOf(double heldSeconds) => (int)((heldSeconds + Release) * Mixer.SampleRate);
}
