namespace Haversack.Content.Scenes;

/// <summary>The sorting layers above the default one, from back to front.</summary>
public static class Layers
{
    public static SortingLayer Interface { get; } = new("Interface", 100);
}
