/*
 * Sends one burst of icons from the spawner's position to the newest enabled counter of a type.
 * The burst methods find the counter in StartBurst and run Emit, which spawns the icons one after
 * another; Fly moves each icon and returns it to the pool. Count and position must be set before
 * the burst starts, and SetSpawnCount returns the spawner so that the calls chain. When the burst
 * ends, or finds no counter, the spawner goes back to the pool too.
 */
namespace QZLib.UI;

/// <summary>One burst: each icon pops out near the start, pauses, and flies straight to its counter.</summary>
public sealed class ItemMoveSpawner : Component
{
    public int spawnCount;
    public float timeBwSpawnItem;
    public float maxRadius;
    public float offsetY;
    public float timeMoveStep1;
    public float timeDelayMove;
    /// <summary>
    /// Seconds per unit of distance, so a larger value is slower: 0.1 over 5 units takes 0.5
    /// seconds.
    /// </summary>
    public float baseMoveSpeedPerUnit;

    /// <summary>The icons are the spawner's children, so it stays until the last has landed.</summary>
    private const float LingerSeconds = 3;

    public ItemMoveSpawner SetSpawnCount(int count)
    {
        spawnCount = count;
        return this;
    }

    public void SpawnItemsDefault(SceneObject itemPrefab, DestinationType type) =>
        StartBurst(type, destination => IESpawnItemsDefault(itemPrefab, destination));

    public void SpawnItemsSetModel(SetModelItemMove itemPrefab, Sprite model, DestinationType type) =>
        StartBurst(type, destination => IESpawnWithSetModel(itemPrefab, model, destination));

    public void SpawnItemDefault(SceneObject itemPrefab, Vector3 destination) =>
        Fly(QZPool.Spawn(itemPrefab, Transform, false).Transform, destination);

    public void SpawnItemWithSetModel(SetModelItemMove itemPrefab, Sprite model, Vector3 destination)
    {
        var item = QZPool.Spawn(itemPrefab, Transform, false);
        item.Init(model);
        Fly(item.Transform, destination);
    }

    private void StartBurst(DestinationType type, Func<Transform, IEnumerator<Wait>> burst)
    {
        if (DestinationPoint.Newest(type) is { } destination)
        {
            StartRoutine(burst(destination));
        }
        else
        {
            // Without a counter no routine starts, so nothing else would return the spawner to the
            // pool.
            QZPool.DeSpawn(Object);
        }
    }

    private IEnumerator<Wait> IESpawnItemsDefault(SceneObject itemPrefab, Transform destination) =>
        Emit(destination.Position, end => SpawnItemDefault(itemPrefab, end));

    private IEnumerator<Wait> IESpawnWithSetModel(SetModelItemMove itemPrefab, Sprite model, Transform destination) =>
        Emit(destination.Position, end => SpawnItemWithSetModel(itemPrefab, model, end));

    /// <summary>
    /// The destination is a position read once per burst, so the icons do not follow a counter that
    /// moves.
    /// </summary>
    private IEnumerator<Wait> Emit(Vector3 destination, Action<Vector3> emitOne)
    {
        for (var i = 0; i < spawnCount; i++)
        {
            emitOne(destination);
            yield return Wait.Seconds(timeBwSpawnItem);
        }

        // The last icon has timeBwSpawnItem plus LingerSeconds to land, so its pop, pause and
        // flight must fit into that time.
        yield return Wait.Seconds(LingerSeconds);
        QZPool.DeSpawn(Object);
    }

    private void Fly(Transform icon, Vector3 destination)
    {
        icon.Position = Transform.Position;
        icon.LocalScale = Vector3.Zero;
        var popOut = Transform.Position + new Vector3((Chance.InsideUnitCircle * maxRadius) + (Vector2.UnitY * offsetY), 0);
        Tween.Sequence()
            .Then(icon.TweenPosition(popOut, timeMoveStep1))
            .With(icon.TweenScale(1, timeMoveStep1))
            .ThenWait(timeDelayMove)
            .Then(icon.TweenPosition(destination, Vector3.Distance(popOut, destination) * baseMoveSpeedPerUnit).WithEase(Ease.Linear))
            .WhenDone(() => QZPool.DeSpawn(icon.Object));
    }
}
