namespace Haversack.Content.Validation;

/// <summary>Every enemy set has a theme, and every background has all its layers at the width at which they wrap.</summary>
internal sealed class SceneryRule : ContentRule
{
    protected override void Check()
    {
        RequireCount("the theme list", SceneryArt.Themes, EnemyTable.Data.allEnemyData.Count);
        foreach (var theme in SceneryArt.Themes)
        {
            Require(theme.Landscapes.Count > 0, $"{theme.Map} has no background");
            foreach (var tile in theme.Landscapes.SelectMany(Tiles))
            {
                Require(tile.LocalBounds.Width == BattleScenery.TileWidth, $"{tile.Sprite} is not one tile wide");
            }
        }
    }

    private static IEnumerable<SpriteRenderer> Tiles(Landscape landscape) =>
        BattleScenery.Background(landscape).FindAllBelow<SpriteRenderer>();
}
