namespace Haversack.Content.Scenes;

/// <summary>The sorting layers above the default one, from back to front.</summary>
public static class Layers
{
    public static SortingLayer Bag { get; } = new("Bag", 10);

    public static SortingLayer Shots { get; } = new("Shots", 50);

    public static SortingLayer Interface { get; } = new("Interface", 100);

    public static SortingLayer StartUp { get; } = new("Start-up", 200);

    /// <summary>Adverts and the consent form.</summary>
    public static SortingLayer Services { get; } = new("Services", 300);
}
