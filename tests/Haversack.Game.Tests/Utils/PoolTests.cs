/*
 * Checks the object pool: which clone a spawn hands out, where the clone is placed, and how clones
 * are despawned, delayed or destroyed. The tests spawn from the _coin template, often under
 * _parent, and use both the static QZPool and the QZPoolers instance, which work on the same
 * clones. Coin notes its position when it is enabled, which shows that placing comes before
 * waking.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class PoolTests : FrameworkTest
{
    private static readonly Vector3 Elsewhere = new(7, 8, 0);

    private readonly Coin _coin = Template.Of<Coin>(() => new SceneObject("Coin", 1, 1) { new Coin() });
    private readonly Transform _parent = Stage.Add(new SceneObject("Parent", 2, 3)).Transform;

    [Fact]
    public void TheFirstFreeCloneIsReusedAndABusyOneNever()
    {
        var first = QZPool.Spawn(_coin, _parent);
        var second = QZPool.Spawn(_coin, _parent);
        Assert.NotSame(first, second);

        QZPool.DeSpawn(second);
        // The first clone is released last and yet handed out next, so the choice follows the
        // order of creation, not of release.
        QZPool.DeSpawn(first);
        Assert.Equal("MainScene/QZPoolers Singleton/Coin_Pool/Coin", first.Object.Path);
        Assert.False(first.Object.IsActive);

        Assert.Same(first.Object, QZPool.Spawn(_coin.Object, _parent));
        Assert.Same(second, QZPool.Spawn(_coin));

        QZPool.DeSpawnAll(_coin.Object);
        Assert.False(first.Object.IsActive || second.Object.IsActive);
        Assert.Equal(0, _parent.ChildCount);
    }

    [Fact]
    public void EachFormPlacesAReusedCloneItsOwnWay()
    {
        var coin = QZPool.Spawn(_coin, _parent);
        // A new clone keeps the template's offset: (1, 1) under a parent at (2, 3) gives (3, 4).
        Assert.Equal(new Vector3(3, 4, 0), coin.Transform.Position);

        // The object form lands on the parent, while the component form after it goes to the world
        // origin.
        Assert.Equal(_parent.Position, Respawn(() => QZPool.Spawn(_coin.Object, _parent)));
        Assert.Equal(Vector3.Zero, Respawn(() => QZPool.Spawn(_coin, _parent)));
        // With neither parent nor position given, the clone stays where it was released.
        Assert.Equal(Elsewhere, Respawn(() => QZPool.Spawn(_coin)));
        Assert.Equal(Vector3.UnitX, Respawn(() => QZPool.Spawn(_coin, Vector3.UnitX, Quaternion.Identity, _parent)));
        Assert.Equal(Vector3.UnitX, coin.WokeAt);

        Vector3 Respawn(Action spawn)
        {
            coin.Transform.Position = Elsewhere;
            QZPool.DeSpawn(coin);
            spawn();
            return coin.Transform.Position;
        }
    }

    [Fact]
    public void OnlyTheComponentFormOfADelayedDespawnRunsInRealTime()
    {
        var (scaled, unscaled) = (QZPool.Spawn(_coin), QZPool.Spawn(_coin));
        Time.Scale = 0;
        QZPool.DeSpawn(scaled, 0.5f);
        QZPoolers.Ins.DeSpawn(unscaled, 0.5f);
        Seconds(0.5);
        Assert.Equal((true, false), (scaled.Object.IsActive, unscaled.Object.IsActive));

        // The scaled delay stood still at scale 0 and runs out only once time moves again.
        Time.Scale = 1;
        Seconds(0.5);
        Assert.False(scaled.Object.IsActive);
    }

    [Fact]
    public void ACloneDestroyedWithItsParentIsDropped()
    {
        var lost = QZPool.Spawn(_coin, _parent);
        QZPool.DeSpawn(lost, 0.5f);
        // This destroys the clone while its delayed despawn is pending, so that despawn and
        // DeSpawnAll both have to pass over a dead clone.
        _parent.Object.Destroy();
        Seconds(1);
        QZPool.DeSpawnAll(_coin.Object);

        Assert.True(QZPool.Spawn(_coin).IsActiveAndEnabled);
        Assert.Null(QZPoolers.Ins.GetKeyFromClone(lost.Object));
    }

    [Fact]
    public void AnObjectOfNoPoolIsDeactivatedButNeverDestroyed()
    {
        var clone = QZPool.Spawn(_coin);
        QZPool.DeSpawn(_parent);
        QZPoolers.Ins.DestroyObject(_parent);
        QZPoolers.Ins.DestroyObject(clone);
        Frames(1);

        Assert.Equal((true, false), (_parent.IsAlive, _parent.Object.IsActive));
        Assert.False(clone.IsAlive);
    }

    [Fact]
    public void ReusingACloneAllocatesNothing()
    {
        // The first round creates the clone and the second runs the reuse path once, so one-off
        // allocations fall before the reading.
        QZPool.DeSpawn(QZPool.Spawn(_coin, _parent));
        QZPool.DeSpawn(QZPool.Spawn(_coin, _parent));

        var before = GC.GetAllocatedBytesForCurrentThread();
        QZPool.DeSpawn(QZPool.Spawn(_coin, _parent));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Coin : Component
    {
        public Vector3 WokeAt { get; private set; }

        protected override void OnEnabled() => WokeAt = Transform.Position;
    }
}
