/*
 * Renders the lines of a piece into one stereo loop. ToLoop fixes the length and passes Synthesise
 * to the clip; that calls Play for each line, Play mixes each note and its echo into the shared
 * buffer, and a final gain levels the sum.
 */
namespace Haversack.Content.Sound;

/// <summary>A piece in four-four time that plays as an endless loop.</summary>
internal sealed record Score(int BeatsPerMinute, int Bars, IReadOnlyList<Line> Lines)
{
    private const float Peak = 0.9f;
    private const float EchoSteps = 1.5f;

    /// <summary>
    /// Whole frames are used, so the loop length is an exact multiple of the step.
    /// </summary>
    private int FramesPerStep => Mixer.SampleRate * 60 / (2 * BeatsPerMinute);

    public SoundClip ToLoop(string name) => new(name, Bars * Notation.StepsPerBar * FramesPerStep, Synthesise);

    /// <summary>What sounds past the end is added to the beginning, which leaves the loop without a seam.</summary>
    private static void Mix(float[] stereo, float[] note, int startFrame, float volume, float pan)
    {
        // The squares of both gains add up to 1, so loudness holds across the pan: 0 gives 0.71 on
        // each side, -1 only left.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (var i = 0; i < note.Length; i++)
        {
            var at = (startFrame + i) * Mixer.Channels % stereo.Length;
            stereo[at] += note[i] * volume * left;
            stereo[at + 1] += note[i] * volume * right;
        }
    }

    private void Synthesise(float[] stereo)
    {
        foreach (var line in Lines)
        {
            Play(line, stereo);
        }

        // The gain comes after all lines are mixed, so line volumes matter only relative to each
        // other.
        var gain = Peak / Math.Max(stereo.Max(), -stereo.Min());
        for (var i = 0; i < stereo.Length; i++)
        {
            stereo[i] *= gain;
        }
    }

    private void Play(Line line, float[] stereo)
    {
        // Notes of equal pitch and length share one rendered sound, as accent and pan are applied
        // only while mixing.
        foreach (var alike in line.Notes.GroupBy(note => (note.Pitch, note.Length)))
        {
            var sound = line.Instrument.Play(alike.Key.Pitch, (double)alike.Key.Length * FramesPerStep / Mixer.SampleRate);
            foreach (var note in alike)
            {
                var start = note.Step * FramesPerStep;
                var accent = note.Step % 2 == 0 ? 1 : 0.85f;
                Mix(stereo, sound, start, line.Volume * accent, line.Pan);
                if (line.Echo > 0)
                {
                    // The echo comes three quarters of a beat later on the opposite side: the
                    // flute at 0.1 echoes at -0.7.
                    Mix(stereo, sound, start + (int)(EchoSteps * FramesPerStep), line.Volume * line.Echo, line.Pan > 0 ? -0.7f : 0.7f);
                }
            }
        }
    }
}
