namespace Haversack.Game.SDK;

/// <summary>One showing of an advert, with its revenue in dollars when that is known.</summary>
public sealed record Impression(string Network, string InstanceName, string AdUnit, double? Revenue);
