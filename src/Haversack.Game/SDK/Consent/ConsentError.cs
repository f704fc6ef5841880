namespace Haversack.Game.SDK;

/// <summary>A failure of the consent service.</summary>
public sealed record ConsentError(string Message, int Code);
