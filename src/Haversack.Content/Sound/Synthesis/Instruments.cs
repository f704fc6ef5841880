/*
 * Defines each instrument as a function of frequency and time, which Instrument shapes with its
 * attack and release. The functions are built from three helpers: Sine for tones, Fade for decay
 * and Noise for the brush and shaker. Plucked adds up overtones for the lute and bass. Drum, brush
 * and shaker ignore the frequency, so the pitch of their notes has no effect.
 */
namespace Haversack.Content.Sound;

/// <summary>The band. The pitched instruments are sums of a few overtones, the higher of which die away sooner.</summary>
internal static class Instruments
{
    /// <summary>
    /// The vibrato shifts time instead of frequency, so its depth is about 0.4 % at any pitch. It
    /// swings 5.2 times a second and reaches full depth after half a second.
    /// </summary>
    public static Instrument Flute { get; } = new(Attack: 0.035f, Release: 0.09f, (hertz, time) =>
    {
        // The vibrato sets in as the note is held.
        var turns = hertz * (time + (0.00013 * Math.Min(time * 2, 1) * Sine(5.2 * time)));
        return (0.7 + (0.3 * Fade(time, 5))) * ((0.75 * Sine(turns)) + (0.2 * Sine(2 * turns)) + (0.09 * Sine(3 * turns)));
    });

    public static Instrument Bell { get; } = new(Attack: 0.003f, Release: 0.5f, (hertz, time) =>
        (Sine(hertz * time) * Fade(time, 4)) + (0.25 * Sine(4 * hertz * time) * Fade(time, 14)));

    public static Instrument Lute { get; } =
        new(Attack: 0.004f, Release: 0.3f, (hertz, time) => Plucked(hertz, time, overtones: 7, decay: 4));

    public static Instrument Bass { get; } =
        new(Attack: 0.012f, Release: 0.07f, (hertz, time) => Plucked(hertz, time, overtones: 4, decay: 1.8));

    /// <summary>
    /// The second tone is 0.4 % sharp and beats against the first, 1.76 times a second at 440 Hz,
    /// which gives the sound its slow movement.
    /// </summary>
    public static Instrument Strings { get; } = new(Attack: 0.4f, Release: 0.35f, (hertz, time) =>
        (0.6 * Sine(hertz * time)) + (0.25 * Sine(hertz * 1.004 * time))
        + (0.25 * Sine(hertz * 1.997 * time)) + (0.1 * Sine(3 * hertz * time)));

    /// <summary>
    /// The extra phase makes the tone fall quickly from about 142 Hz to 55 Hz.
    /// </summary>
    public static Instrument Drum { get; } = new(Attack: 0.003f, Release: 0.05f, (_, time) =>
        Sine((55 * time) + (2.5 * (1 - Fade(time, 35)))) * Fade(time, 16));

    public static Instrument Brush { get; } = new(Attack: 0.003f, Release: 0.05f, (_, time) =>
        (Noise(time * 7000) + (0.5 * Sine(190 * time))) * Fade(time, 26));

    /// <summary>
    /// Subtracting the neighbouring noise value cancels slow changes and leaves mostly the high,
    /// hissing part.
    /// </summary>
    public static Instrument Shaker { get; } = new(Attack: 0.012f, Release: 0.02f, (_, time) =>
        (Noise(time * 20000) - Noise((time * 20000) + 1)) * Fade(time, 40));

    public static Instrument WoodBlock { get; } = new(Attack: 0.002f, Release: 0.09f, (hertz, time) =>
        (0.8 * Sine(hertz * time) * Fade(time, 45)) + (0.2 * Sine(2.4 * hertz * time) * Fade(time, 90)));

    private static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    private static double Fade(double time, double rate) => Math.Exp(-time * rate);

    private static double Plucked(double hertz, double time, int overtones, double decay)
    {
        var sum = 0.0;
        for (var n = 1; n <= overtones; n++)
        {
            // The fade rate grows with the overtone: with a decay of 4, the first fades at 4 and
            // the seventh at 16.
            sum += Sine(n * hertz * time) * Fade(time, decay * (n + 1) / 2) / n;
        }

        return sum * 0.65;
    }

    /// <summary>Glides between scrambled values at the whole positions, so that a slower walk sounds duller.</summary>
    private static double Noise(double position)
    {
        var whole = (uint)position;
        // Position 3.25 gives three quarters of value 3 and one quarter of value 4.
        return double.Lerp(Scrambled(whole), Scrambled(whole + 1), position - whole);

        static double Scrambled(uint value)
        {
            // The multiplications are meant to wrap around, so they need unchecked arithmetic. The
            // same input gives the same value, so every stroke sounds alike.
            value *= 0x9E3779B1;
            value = (value ^ (value >> 15)) * 0x85EBCA6B;
            return (int)(value ^ (value >> 13)) / (double)int.MaxValue;
        }
    }
}
