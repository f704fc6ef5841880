namespace Haversack.Content.Art;

/// <summary>The look of six chapters: their picture on the home screen, the creatures shown in it, and their battle backgrounds.</summary>
public sealed record Theme(Sprite Map, CharacterRig Minion, CharacterRig Boss, IReadOnlyList<Landscape> Landscapes);
