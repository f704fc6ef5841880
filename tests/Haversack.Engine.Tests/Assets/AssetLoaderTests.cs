/*
 * Checks the static AssetLoader and BuiltInResources against a small catalogue of recipes held in
 * memory. The constructor starts a Runtime whose log feeds _log, and disposing the test ends it.
 * Loads return handles that settle only while frames run, so a test either steps single frames to
 * pin down timing or passes the handle to Finish and reads the outcome. Resources need no frame.
 */
namespace Haversack.Engine.Tests;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly Runtime _run;

    public AssetLoaderTests() => _run = new Runtime(new RunSettings
    {
        OnLog = _log.Add,
        Assets = new AssetCatalogue()
            .Add("table", () => new Table())
            .Add("broken", () => throw new InvalidOperationException("No recipe."))
            .AddTemplate("crate", () => new SceneObject("Crate"))
            .AddScene("Town", () => new SceneObject("Root"))
            .AddScene("Cave", () => new SceneObject("Root"))
            .AddResource("Data/Single/Table", () => new Table())
            .AddResource("Data/SingleOther", () => new Table()),
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void LoadsCompleteInOrderOnTheNextFrameAndShareOneAsset()
    {
        var heard = new List<Table?>();
        LoadHandle<Table>? later = null;
        // The inner load starts while the first frame is completing handles, so it must wait for
        // the second frame. The other callback reads first.Result, which is non-null only if the
        // handles complete in the order they were requested.
        var first = AssetLoader.Load<Table>("table").OnCompleted(_ => later = AssetLoader.Load<Table>("table"));
        new AssetReference<Table>("table").Load().OnCompleted(_ => heard.Add(first.Result));
        Assert.Equal((LoadStatus.Pending, 0), (first.Status, first.Fraction));

        _run.Frame(0.02);
        Assert.NotNull(Assert.Single(heard));
        Assert.False(later?.IsDone);

        _run.Frame(0.02);
        Assert.Same(first.Result, later?.Result);
    }

    [Theory]
    [InlineData("nowhere", false)]
    [InlineData("crate", false)]
    [InlineData("broken", true)]
    public void ALoadThatCannotBeDoneFailsItsHandleAndItsChain(string address, bool isFault)
    {
        // The continuation runs for a failed load too and quotes its error, so the pattern below
        // also proves that the error text is not empty.
        var chain = AssetLoader.Load<Table>(address).Then(load => LoadHandle.Failure<int>($"Because: {load.Error}"));

        _run.Frame(0.02);

        Assert.Equal(LoadStatus.Failed, chain.Status);
        Assert.Matches("Because: .+", chain.Error);
        // One entry is logged although both the load and its chain fail. It is an error only when
        // the recipe throws, not for an unknown address or an asset of another type.
        Assert.Equal(isFault, Assert.Single(_log).IsError);
    }

    [Fact]
    public void AnAwaitingMethodResumesInsideTheFrame()
    {
        var steps = new List<string>();
        // The local method runs at once up to its first await. Its second await begins inside the
        // first frame, so the failure is heard only in the second.
        _ = Sequence();

        _run.Frame(0.02);
        Assert.Equal(["size 0"], steps);
        _run.Frame(0.02);
        Assert.Equal(["size 0", "There is no Table at the address \"nowhere\"."], steps);

        async Task Sequence()
        {
            steps.Add($"size {await AssetLoader.DownloadSize("table", "any label")}");
            try
            {
                await AssetLoader.Load<Table>("nowhere");
            }
            catch (LoadException error)
            {
                steps.Add(error.Message);
            }
        }
    }

    [Fact]
    public void ReleasingEndsAnInstanceButNeverItsTemplate()
    {
        var holder = Stage.Add(new SceneObject("Holder"));
        var template = _run.Finish(AssetLoader.Load<SceneObject>("crate")).Result!;
        var copy = _run.Finish(AssetLoader.Instantiate("crate", new Vector3(1, 2, 0), Quaternion.Identity, holder.Transform)).Result!;
        Assert.Equal((holder.Transform, new Vector3(1, 2, 0)), (copy.Transform.Parent, copy.Transform.Position));

        AssetLoader.ReleaseInstance(copy);
        // Both objects are released alike, but only the instantiated copy is gone after the frame.
        AssetLoader.ReleaseInstance(template);
        _run.Frame(0.02);

        Assert.Equal((false, true), (copy.IsAlive, template.IsAlive));
    }

    [Fact]
    public void ScenesReplaceOrJoinEachOtherAndAFailedLoadChangesNothing()
    {
        var town = _run.Finish(AssetLoader.LoadScene("Town")).Result!;
        var cave = _run.Finish(AssetLoader.LoadScene("Cave", SceneLoadMode.Additive)).Result!;
        // No scene is called Moon, so this load fails and must leave both loaded scenes in place.
        Assert.False(_run.Finish(AssetLoader.LoadScene("Moon")).Succeeded);
        Assert.Same(cave, Stage.FindScene("Cave"));

        Assert.True(_run.Finish(AssetLoader.UnloadScene(cave)).Succeeded);
        Assert.False(_run.Finish(AssetLoader.UnloadScene(cave)).Succeeded);
        Assert.True(town.IsLoaded);

        // The default mode replaces what is loaded, unlike the additive load above, so Town goes.
        _run.Finish(AssetLoader.LoadScene("Cave"));
        Assert.False(town.IsLoaded);
    }

    [Fact]
    public void ResourcesAreFoundAtOnceByPathOrFolder()
    {
        // A folder matches whole path segments: Data/SingleOther begins with the same letters as
        // Data/Single but must not be counted.
        Assert.Same(BuiltInResources.Load<Table>("Data/Single/Table"), Assert.Single(BuiltInResources.LoadAll<Table>("Data/Single")));
        Assert.Null(BuiltInResources.Load<Table>("Data"));
    }

    private sealed class Table : DataAsset;
}
