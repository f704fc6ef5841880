/*
 * Checks how shared objects are found, made and kept: scene components, data tables, listed
 * holders, persistent objects and models. Ins or Instance is the way in for most of them, and the
 * tests load the main scene again to see which references outlive a scene.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class SingletonTests : FrameworkTest
{
    [Fact]
    public void AMissingComponentIsMadeOncePerScene()
    {
        var first = Executors.Ins;

        Assert.Same(first, Executors.Ins);
        Assert.Equal("MainScene/Executors Singleton", first.Object.Path);
        // A single line after two reads shows that only the read that made the component logged.
        Assert.Equal("Dont has InstanceOf Executors class", Assert.Single(Driver.LogLines).Message);

        LoadMainScene();
        Assert.NotSame(first, Executors.Ins);
    }

    [Fact]
    public void AnInactiveComponentIsFoundAndStaysInactive()
    {
        var placed = new Manager { setting = 3 };
        LoadMainScene(new SceneObject("Manager") { placed }.Inactive());

        Assert.Same(placed, Manager.Ins);
        Assert.False(placed.Object.IsActive);
    }

    [Fact]
    public void ATableIsAskedForUntilItIsFoundAndThenKept()
    {
        // The failed lookup must not be remembered, or the table added next would never be found.
        Assert.Throws<InvalidOperationException>(() => Table.Ins);

        var table = new Table();
        ObjectFinder.Ins.dataHolders.Add(table);
        Assert.Same(table, Table.Ins);

        LoadMainScene();
        // Nothing is listed again after the scene load, so the reference found earlier has to
        // hold.
        Assert.Same(table, Table.Ins);
    }

    [Fact]
    public void TheFinderHandsOutListedHoldersOnly()
    {
        var popups = new SceneObject("Popups").Transform;
        ObjectFinder.Ins.objects.Add(new ObjectType { type = ObjectID.PopupHolder, transform = popups });

        Assert.Same(popups, ObjectFinder.GetObject(ObjectID.PopupHolder));
        Assert.Null(ObjectFinder.GetObject(ObjectID.ScreenHolder));
    }

    [Fact]
    public void APersistentObjectOutlivesItsScene()
    {
        var kept = new SceneObject("Kept") { new PersistentSceneObject(), new ModelContainer() };
        LoadMainScene(kept);
        // The first load brings the object in with its scene, and this one replaces that scene.
        LoadMainScene();

        Assert.True(kept.IsActiveInTree);
    }

    [Fact]
    public void AModelComplainsUntilItIsRegistered()
    {
        // Reading a missing model logs an error and returns null, where a missing table throws.
        var line = Assert.Single(Driver.ExpectErrors(() => Assert.Null(Score.Instance)));
        Assert.Equal(new LogEntry(LogType.Error, $"Null instance of {typeof(Score)} - Init on start game"), line);

        var score = new Score();
        score.SetInstance(score);
        Assert.Same(score, Score.Instance);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        /// <summary>
        /// A type with a required member cannot meet a new() constraint, so this class compiles
        /// only while MonoSingleton does not demand one.
        /// </summary>
        public required int setting;
    }

    private sealed class Table : DataAssetSingleton<Table>;

    private sealed class Score : BaseModel<Score>
    {
        public override void Execute()
        {
        }
    }
}
