namespace Haversack.Game.SDK;

/// <summary>What the consent service is told about the player. The geography holds for the listed test devices.</summary>
public sealed record ConsentRequest(bool IsUnderAge, string DebugGeography, IReadOnlyList<string> TestDevices);
