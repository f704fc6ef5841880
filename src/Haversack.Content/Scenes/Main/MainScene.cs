namespace Haversack.Content.Scenes;

/// <summary>The scene in which the whole game is played. Its areas wake in this order.</summary>
public static class MainScene
{
    public static SceneObject Build()
    {
        // Last to wake, since it opens the first tab at once and the other areas must be listening by then.
        var canvas = MainCanvas.Build(out var holders, out var map);
        return new SceneObject(SceneName.MAIN_SCENE)
        {
            new SceneObject("Object finder") { new ObjectFinder { objects = holders, dataHolders = [.. DataTables.All] } },
            new SceneObject("Pools") { new QZPoolers() },
            new SceneObject("Routines") { new Executors() },
            new SceneObject("Total stats") { new TotalStatInfo() },
            RewardsArea.Build(),
            new SceneObject("Shops") { new ShopDayStart() },
            Sounds.Player(),
            BattleArea.Build(map),
            canvas,
        };
    }
}
