namespace Haversack.Content.Scenes;

/// <summary>The backgrounds of the battle, from the edge of the dark floor to the top of the screen.</summary>
public static class BattleScenery
{
    /// <summary>How far left of its starting place a road icon comes to rest.</summary>
    public const float TravelDistance = 6;

    internal const float TileWidth = 8;

    // The lower edges of the layers.
    private const float Floor = 0.375f;
    private const float Horizon = 2.90625f;
    private const float CloudBase = 4;

    public static SceneObject Build(Image map) => new("Scenery")
    {
        new SortingGroup { Order = -100, Mode = SortingMode.Tree },
        new BackgroundController
        {
            travelDistance = TravelDistance,
            parallaxSpeeds = [4, 4, 1.6f, 0.6f, 0.3f],
            backgroundWidth = TileWidth,
            iconMap = map,
            backBackgroundInfo = [.. SceneryArt.Themes.Select(Info)],
        },
    };

    public static SceneObject Background(Landscape landscape) => new(landscape.Name)
    {
        Tile(landscape.Sky, 0, Horizon),
        Layer(landscape.Air, CloudBase, out var air),
        Layer(landscape.Far, Horizon, out var far),
        Layer(landscape.Middle, Horizon, out var middle),
        Layer(landscape.Ground, Floor, out var ground),
        Layer(landscape.Near, Horizon, out var near),
        new BgListObj { backgrounds = [ground, near, middle, far, air] },
    };

    private static BackBackgroundInfo Info(Theme theme) => new()
    {
        iconMap = theme.Map,
        bgPrefab = [.. theme.Landscapes.Select(landscape => Template.Of<BgListObj>(() => Background(landscape)))],
    };

    /// <summary>Two tiles side by side, which cover the screen until the layer wraps.</summary>
    private static SceneObject Layer(Sprite sprite, float bottom, out Transform transform)
    {
        var layer = new SceneObject(sprite.Name) { Tile(sprite, 0, bottom), Tile(sprite, TileWidth, bottom) };
        transform = layer.Transform;
        return layer;
    }

    private static SceneObject Tile(Sprite sprite, float x, float bottom) =>
        new("Tile", x, bottom) { new SpriteRenderer(sprite) { Pivot = new Vector2(0.5f, 0) } };
}
