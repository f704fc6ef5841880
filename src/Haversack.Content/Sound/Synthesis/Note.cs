namespace Haversack.Content.Sound;

/// <summary>A note, timed in steps of half a beat. Its pitch counts semitones, with 69 for the A at 440 Hz.</summary>
internal readonly record struct Note(int Step, int Length, int Pitch);
