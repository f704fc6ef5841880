namespace Haversack.Content.Art;

/// <summary>Landscapes for the battles and the home screen, and the title picture.</summary>
public static class SceneryArt
{
    /// <summary>In the order of the enemy sets.</summary>
    public static IReadOnlyList<Theme> Themes { get; } =
    [
        new(Get("Maps/meadow"), CharacterArt.Slime, CharacterArt.Treant, [new("Hills"), new("Woods")]),
        new(Get("Maps/desert"), CharacterArt.Cactus, CharacterArt.Pharaoh, [new("Dunes"), new("Canyon")]),
        new(Get("Maps/graveyard"), CharacterArt.Skeleton, CharacterArt.Lich, [new("Churchyard"), new("Marsh")]),
        new(Get("Maps/volcano"), CharacterArt.Ember, CharacterArt.Dragon, [new("Slopes"), new("Cavern")]),
    ];

    public static Sprite Title { get; } = Get("title");

    public static Sprite ChapterFrame { get; } = Get("Home/frame");

    public static Sprite AnomalyFrame { get; } = Get("Home/frame-anomaly");

    // The layers of the home screen. All but the trees are white and grey, and take their colour from the mode.
    public static Sprite Glow { get; } = Get("Home/glow");

    public static Sprite Omen { get; } = Get("Home/omen");

    public static Sprite Cloud { get; } = Get("Home/cloud");

    public static Sprite Mountains { get; } = Get("Home/mountains");

    public static Sprite Hills { get; } = Get("Home/hills");

    public static Sprite Field { get; } = Get("Home/field");

    public static Sprite Road { get; } = Get("Home/road");

    public static Sprite Trees { get; } = Get("Home/trees");

    private static Sprite Get(string path) => ArtFiles.Sprite($"Scenery/{path}");
}
