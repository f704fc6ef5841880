namespace Haversack.Workbench;

/// <summary>The folder that shots are written to.</summary>
public sealed class Album(string folder)
{
    /// <summary>The screen as it is now.</summary>
    public void Save(Driver game, string name, int width = Display.Width / 2)
    {
        var path = Path.Combine(folder, $"{name}.png");
        game.SaveScreenshot(path, width);
        Console.WriteLine(path);
    }

    /// <summary>A piece of interface on its own, in a run of its own.</summary>
    public void Save(string name, Func<SceneObject> build, int width = Display.Width)
    {
        using var driver = new Driver();
        Stage.Add(Canvas.Create("Canvas", Layers.Interface).With(Pictures.Flat(Palette.Night, Placement.Fill()), build()));
        driver.Frames(2);
        Save(driver, name, width);
    }

    /// <summary>Every picture of one folder of the art.</summary>
    public void SaveSheet(string name, string artFolder, int columns = 6) =>
        SaveSheet(
            name,
            ArtFiles.Paths.Where(path => path.StartsWith(artFolder, StringComparison.Ordinal)).Select(ArtFiles.Sprite),
            columns);

    /// <summary>Sprites in a grid under their names, on as many numbered pages as they need.</summary>
    public void SaveSheet(string name, IEnumerable<Sprite> sprites, int columns = 6)
    {
        const int captionHeight = 30;
        var side = Display.Width / columns;
        var cell = new Vector2(side, side + captionHeight);
        var pages = sprites.Chunk(columns * (int)(Display.Height / cell.Y)).ToList();
        foreach (var (index, page) in pages.Index())
        {
            var pageName = pages.Count == 1 ? name : $"{name}-{index + 1}";
            Save(pageName, () => Layouts.Grid(Placement.Fill(), columns, cell, 0, [.. page.Select(Cell)]));
        }

        static SceneObject Cell(Sprite sprite) => Layouts.Group(
            sprite.Name,
            Layouts.Cell,
            Pictures.Of(sprite, Placement.Fill(10, 10, 10, captionHeight)),
            Labels.OnDark(Path.GetFileName(sprite.Name), 18, Placement.BottomBand(captionHeight, 4)).Tinted(Palette.Disabled));
    }
}
