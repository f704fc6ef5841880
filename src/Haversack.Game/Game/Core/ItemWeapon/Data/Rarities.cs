namespace Haversack.Game.Core;

/// <summary>The rarities that a weapon or a gear piece can have.</summary>
public static class Rarities
{
    /// <summary>From common to legend, without <see cref="RarityType.None"/>.</summary>
    public static IReadOnlyList<RarityType> All { get; } = [.. Enum.GetValues<RarityType>().Where(rarity => rarity != RarityType.None)];
}
