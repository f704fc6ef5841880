/*
 * Sets up the spawner for rewards that fly to their counters. Each Row ties an item type to the
 * template of its icon and to the destination it flies to, and the two Burst templates describe
 * how a group of icons scatters and moves off. A new kind of reward needs a row here as well as
 * its type and destination.
 */
namespace Haversack.Content.Scenes;

/// <summary>The rewards that fly to their counters. Distances are in world units.</summary>
internal static class FlyingIcons
{
    public static SceneObject Build()
    {
        var area = new SceneObject("Flying icons", Placement.Fill());
        // The area is its own content holder, so the icons lie where it stands on the canvas. The
        // star in the setModelItemMove template is a first picture, whose Image is handed to the
        // component to be replaced.
        return area.With(new ItemMoveToDestinationSpawner
        {
            contentHolder = area.Transform,
            spawnItemInfos =
            [
                Row(SpawnItemType.Coin, Icons.Coin, DestinationType.CoinPoint),
                Row(SpawnItemType.Gold, Icons.Gold, DestinationType.GoldPoint),
                Row(SpawnItemType.Gem, Icons.Gem, DestinationType.GemPoint),
                Row(SpawnItemType.SilverKey, Icons.SilverKey, DestinationType.SilverKey),
                Row(SpawnItemType.GoldenKey, Icons.GoldenKey, DestinationType.GoldenKey),
            ],
            setModelItemMove = Template.Of<SetModelItemMove>(() =>
                Icon(Icons.Star).Bind(out Image model).With(new SetModelItemMove { model = model })),
            spawnerPrefab = Burst(count: 10, radius: 1),
            spawnerCountPrefab = Burst(count: 1, radius: 0.5f),
        });
    }

    private static NeedSpawnItemInfo Row(SpawnItemType type, Sprite icon, DestinationType destination) =>
        new() { itemType = type, itemPrefab = Template.Of(() => Icon(icon)), destinationType = destination };

    private static SceneObject Icon(Sprite sprite) => Pictures.Of(sprite, Placement.Center(72, 72));

    /// <summary>
    /// Both bursts share their timings and differ in count and spread: ten icons within a radius of
    /// 1, or a single one within 0.5. A change to a value in here affects both.
    /// </summary>
    private static ItemMoveSpawner Burst(int count, float radius) => Template.Of<ItemMoveSpawner>(() =>
        new SceneObject("Burst", Placement.Center(0, 0)).With(new ItemMoveSpawner
        {
            spawnCount = count,
            timeBwSpawnItem = 0.03f,
            maxRadius = radius,
            offsetY = 0.3f,
            timeMoveStep1 = 0.25f,
            timeDelayMove = 0.15f,
            baseMoveSpeedPerUnit = 0.05f,
        }));
}
