/*
 * Holds the tune as text and arranges it for the band. Score hands the strings to Notation, which
 * turns each word into a step, and gathers the resulting lines with their volume, pan and echo.
 * Melody, chords and rhythm all have to fill the same 24 bars.
 */
namespace Haversack.Content.Sound;

/// <summary>The music: a walking tune in G major. Its verse is played twice, and a bridge leads back to it.</summary>
internal static class RoadTheme
{
    /// <summary>
    /// Bar lines are dropped when the text is read, so nothing checks that a bar has eight words.
    /// One word too few moves all later notes a step forward.
    /// </summary>
    private const string Opening = "D4 - G4 - G4 A4 B4 - | A4 - - F#4 D4 - - . | E4 - G4 - B4 - E5 D5 | C5 - B4 A4 G4 - - . | ";
    private const string Question = Opening + "B4 - D5 - B4 A4 G4 - | E4 G4 C5 - E5 - D5 C5 | C5 - B4 - A4 - G4 - | A4 - - - - - . . | ";
    private const string Answer = Opening + "B4 - D5 - G5 - F#5 D5 | E5 - - D5 C5 - E5 - | D5 - C5 - A4 - F#4 - | G4 - - - - - . . | ";
    private const string Bridge =
        "E5 - - - B4 - E5 F#5 | G5 - - E5 C5 - - . | D5 - - - G4 - B4 C5 | D5 - - A4 F#4 - - . | " +
        "G4 A4 B4 - E5 - - D5 | E5 - G5 - E5 - C5 - | A4 - C5 - F5 - E5 C5 | D5 - - - A4 - F#4 - | ";

    /// <summary>
    /// One chord lasts one bar, in three groups of eight for question, answer and bridge.
    /// </summary>
    private const string Chords = "G2 D2 E2m C2 G2 C2 A2m D2  G2 D2 E2m C2 G2 C2 D2 G2  E2m C2 G2 D2 E2m C2 F2 D2";
    private const int BarsPerSection = 8;
    private const int Bars = 3 * BarsPerSection;
    private const int Octave = 12;

    /// <summary>
    /// The bell joins at step 8 * 8 = 64, just where the flute begins the answer, and doubles it an
    /// octave higher. The longest rhythm has 32 steps, which fit six times into the 192 of the
    /// piece.
    /// </summary>
    public static Score Score { get; } = new(BeatsPerMinute: 112, Bars,
    [
        new(Instruments.Flute, Volume: 0.30f, Pan: 0.1f, Echo: 0.25f, Notation.Melody(Question + Answer + Bridge)),
        new(Instruments.Bell, Volume: 0.07f, Pan: 0.5f, Echo: 0.4f, Notation.Melody(Answer, fromBar: BarsPerSection).Up(Octave)),
        new(Instruments.Lute, Volume: 0.13f, Pan: -0.5f, Echo: 0.2f, Notation.Broken(Chords, "1 5 8 5 10 8 5 8").Up(Octave)),
        new(Instruments.Strings, Volume: 0.045f, Pan: 0.4f, Echo: 0.3f, Notation.Broken(Chords, "5 - - - - - - -").Up(Octave)),
        new(Instruments.Strings, Volume: 0.045f, Pan: -0.3f, Echo: 0.3f, Notation.Broken(Chords, "10 - - - - - - -").Up(Octave)),
        new(Instruments.Bass, Volume: 0.24f, Pan: 0, Echo: 0, Notation.Broken(Chords, "1 - . 1 5 - 8 .")),
        new(Instruments.Drum, Volume: 0.26f, Pan: 0, Echo: 0, Notation.Rhythm("x...x... x...x..x", Bars)),
        new(Instruments.Brush, Volume: 0.10f, Pan: -0.2f, Echo: 0.1f, Notation.Rhythm("..x...x. ..x...x. ..x...x. ..x..xxx", Bars)),
        new(Instruments.Shaker, Volume: 0.05f, Pan: 0.6f, Echo: 0, Notation.Rhythm(".x.x.x.x", Bars)),
    ]);
}
