namespace Haversack.Content.Sound;

/// <summary>What one instrument plays in a score. The pan runs from -1 (left) to 1; the echo is a share of the volume.</summary>
internal sealed record Line(Instrument Instrument, float Volume, float Pan, float Echo, IEnumerable<Note> Notes);
