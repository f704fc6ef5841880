namespace Haversack.Content.Art;

/// <summary>Pictures that only one popup needs.</summary>
public static class PopupArt
{
    public static Sprite LevelCell => ArtFiles.Sprite("Popups/level-cell");

    public static Sprite LevelCellSelected => ArtFiles.Sprite("Popups/level-cell-selected");
}
