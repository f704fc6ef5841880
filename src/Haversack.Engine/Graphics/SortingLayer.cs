namespace Haversack.Engine.Graphics;

/// <summary>The coarsest drawing order: a higher rank is drawn on top.</summary>
public sealed record SortingLayer(string Name, int Rank)
{
    public static SortingLayer Default { get; } = new("Default", 0);
}
