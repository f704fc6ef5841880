/*
 * Saves each landscape of each theme with two figures standing in it, then the title picture by
 * itself. Every landscape gets a new Driver, disposed before the next, so no scenery is carried
 * over.
 */
namespace Haversack.Workbench;

/// <summary>Every battle background with its wrap seam in the middle of the screen, and the title picture.</summary>
internal sealed class SceneryShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var theme in SceneryArt.Themes)
        {
            foreach (var landscape in theme.Landscapes)
            {
                using var driver = new Driver();
                var background = BattleScenery.Background(landscape);
                Stage.Add(new SceneObject("Field") { background, Figure(CharacterArt.Scout, -2.9f), Figure(theme.Minion, 2) });
                foreach (var layer in background.Get<BgListObj>().backgrounds)
                {
                    layer.LocalPosition = new Vector3(-4.003f, 0, 0);
                }

                driver.Frames(2);
                album.Save(driver, $"scenery-{landscape.Name.ToLowerInvariant()}");
            }
        }

        album.Save("scenery-title", () => Pictures.Of(SceneryArt.Title, Placement.Fill(60)));
    }

    /// <summary>
    /// The sign of x sets the direction: at -2.9 the figure keeps its scale of 1, and at 2 it is
    /// mirrored to -1. An x of 0 would scale it to nothing.
    /// </summary>
    private static SceneObject Figure(CharacterRig rig, float x) =>
        new SceneObject(rig.Name, x, 1.45f) { new Skeleton { Data = rig.Skeleton } }.Scaled(-Math.Sign(x), 1);
}
