namespace Haversack.Content.Sound;

/// <summary>Reads notes from text with one word for each step: "-" holds the note before it, "." is a rest and "|" a bar line.</summary>
internal static class Notation
{
    public const int StepsPerBar = 8;

    private const string Semitones = "C D EF G A B";

    /// <summary>The pitch of a name such as "F#4".</summary>
    public static int Pitch(string name) => Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + (12 * (name[^1] - '0' + 1));

    public static IEnumerable<Note> Melody(string text, int fromBar = 0) => Read(text, fromBar, Pitch);

    /// <summary>One bar for each chord ("G2", or "E2m" for a minor one), in a figure that names degrees above the root.</summary>
    public static IEnumerable<Note> Broken(string chords, string figure) => Words(chords).SelectMany((chord, bar) =>
        Read(figure, bar, degree => Pitch(chord.TrimEnd('m')) + degree switch
        {
            "1" => 0,
            "5" => 7,
            "8" => 12,
            "10" => chord.EndsWith('m') ? 15 : 16,
            _ => throw new FormatException($"A chord has no degree {degree}."),
        }));

    /// <summary>A stroke for each "x" of the pattern, which repeats to fill the bars.</summary>
    public static IEnumerable<Note> Rhythm(string pattern, int bars)
    {
        var steps = pattern.Replace(" ", "");
        return Enumerable.Range(0, bars * StepsPerBar)
            .Where(step => steps[step % steps.Length] == 'x')
            .Select(step => new Note(step, 1, 0));
    }

    public static IEnumerable<Note> Up(this IEnumerable<Note> notes, int semitones) =>
        notes.Select(note => note with { Pitch = note.Pitch + semitones });

    private static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<Note> Read(string text, int fromBar, Func<string, int> pitchOf)
    {
        var words = Words(text);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
            {
                var held = words.Skip(step + 1).TakeWhile(word => word == "-").Count();
                yield return new Note((fromBar * StepsPerBar) + step, 1 + held, pitchOf(words[step]));
            }
        }
    }
}
