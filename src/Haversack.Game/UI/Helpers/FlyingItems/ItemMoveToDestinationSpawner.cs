/*
 * Turns a reward type into an icon and a counter, and places a pooled spawner at the start
 * position. The static methods forward to the single instance, and the spawner then runs the burst
 * and returns itself to the pool. SpawnItemsDefault uses the count that spawnerPrefab brings,
 * while the counted calls use spawnerCountPrefab and set the count before the burst starts. A
 * sprite burst needs no entry in spawnItemInfos, since its caller supplies the picture and names
 * the counter.
 */
namespace QZLib.UI;

/// <summary>Sends bursts of icons from a world position to a counter. They are decoration: the caller grants the reward.</summary>
public sealed class ItemMoveToDestinationSpawner : MonoSingleton<ItemMoveToDestinationSpawner>
{
    public List<NeedSpawnItemInfo> spawnItemInfos = [];
    public required SetModelItemMove setModelItemMove;
    public required ItemMoveSpawner spawnerPrefab;
    public required ItemMoveSpawner spawnerCountPrefab;
    public required Transform contentHolder;

    public static void SpawnItemsDefault(SpawnItemType type, Vector3 startPos) => Ins._SpawnItems(type, startPos);

    public static void SpawnCountItems(SpawnItemType type, int countSpawn, Vector3 startPos) =>
        Ins._SpawnCountItems(type, countSpawn, startPos);

    public static void SpawnCountItemsSetModel(Sprite model, DestinationType type, int countSpawn, Vector3 startPos) =>
        Ins._SpawnCountItemsSetModel(model, type, countSpawn, startPos);

    private void _SpawnItems(SpawnItemType type, Vector3 startPos)
    {
        if (FindInfo(type) is { } info)
        {
            _SpawnItems(info.itemPrefab, info.destinationType, startPos);
        }
    }

    private void _SpawnItems(SceneObject itemPrefab, DestinationType type, Vector3 startPos) =>
        Place(spawnerPrefab, startPos).SpawnItemsDefault(itemPrefab, type);

    private void _SpawnCountItems(SpawnItemType type, int countSpawn, Vector3 startPos)
    {
        if (FindInfo(type) is { } info)
        {
            _SpawnCountItems(info.itemPrefab, info.destinationType, countSpawn, startPos);
        }
    }

    private void _SpawnCountItems(SceneObject itemPrefab, DestinationType type, int countSpawn, Vector3 startPos) =>
        Place(spawnerCountPrefab, startPos).SetSpawnCount(countSpawn).SpawnItemsDefault(itemPrefab, type);

    private void _SpawnCountItemsSetModel(Sprite model, DestinationType type, int countSpawn, Vector3 startPos) =>
        _SpawnCountItemsSetModel(setModelItemMove, model, type, countSpawn, startPos);

    private void _SpawnCountItemsSetModel(SetModelItemMove itemPrefab, Sprite model, DestinationType type, int count, Vector3 startPos) =>
        Place(spawnerCountPrefab, startPos).SetSpawnCount(count).SpawnItemsSetModel(itemPrefab, model, type);

    /// <summary>
    /// Returns the first entry of the type, so a second one is never reached. Without an entry it
    /// returns null, and the callers spawn nothing.
    /// </summary>
    private NeedSpawnItemInfo? FindInfo(SpawnItemType type) => spawnItemInfos.Find(info => info.itemType == type);

    private ItemMoveSpawner Place(ItemMoveSpawner template, Vector3 startPos)
    {
        var spawner = QZPool.Spawn(template, contentHolder, false);
        spawner.Transform.Position = startPos;
        // The world position is set first and then only the local depth is zeroed, which puts the
        // spawner in contentHolder's plane. In the other order the world position could bring a
        // depth back.
        spawner.Transform.LocalPosition = spawner.Transform.LocalPosition with { Z = 0 };
        return spawner;
    }
}
