/*
 * Runs bundle downloads from a local BundleServer into a temporary data folder, through the static
 * AssetLoader. The constructor publishes two bundles under the label maps and keeps their sizes,
 * which the tests compare with the byte counts that handles return. Start creates a Runtime over
 * the same folder and server each time, so a second run sees the cache the first one left. Faults
 * are made by swapping the server's replies or by overwriting a cached file.
 */
using System.Text;

namespace Haversack.Engine.Tests;

public sealed class DownloadTests : IDisposable
{
    private const string Forest = "/forest.zip";

    private readonly TempFolder _folder = new();
    private readonly BundleServer _server = new();
    private readonly long _forestSize;
    private readonly long _caveSize;

    public DownloadTests()
    {
        _forestSize = _server.Publish("forest.zip", "maps", "Maps/Forest", "trees");
        _caveSize = _server.Publish("cave.zip", "maps", "Maps/Cave", "bats and more bats");
    }

    /// <summary>
    /// The cache folder may not exist yet, which counts as no files, so a test can ask before
    /// anything has been stored.
    /// </summary>
    private string[] CachedFiles => Directory.Exists(_folder["cache"]) ? Directory.GetFiles(_folder["cache"]) : [];

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void BundlesAreSizedDownloadedOnceAndLoadedFromTheCacheByTheNextRun()
    {
        using (var run = Start())
        {
            Assert.True(run.Finish(AssetLoader.Initialise()).Result);
            // Maps/Cave is already covered by the label maps and is counted once, while the
            // unknown key adds nothing.
            Assert.Equal(_forestSize + _caveSize, run.Finish(AssetLoader.DownloadSize("maps", "Maps/Cave", "unknown")).Result);
            Assert.Equal(_caveSize, run.Finish(AssetLoader.Download("Maps/Cave")).Result);
            // The cave bundle was fetched by the line before, so only the forest's bytes remain to
            // be downloaded.
            Assert.Equal(_forestSize, run.Finish(AssetLoader.Download("maps")).Result);
        }

        using var next = Start();
        Assert.Equal(0, next.Finish(AssetLoader.DownloadSize("maps")).Result);
        Assert.Equal("trees", next.Finish(AssetLoader.Load<string>("Maps/Forest")).Result);
        // The server's request list spans both runs, so a single request for the forest shows that
        // the second run read it from the disk.
        Assert.Single(_server.Http.Requests, request => request.Path == Forest);

        AssetLoader.ClearCache();
        Assert.Equal(_forestSize + _caveSize, next.Finish(AssetLoader.DownloadSize("maps")).Result);
    }

    [Fact]
    public void TheFractionFollowsTheBytes()
    {
        var resume = new TaskCompletionSource();
        // The reply stops halfway through its body until resume is set, which holds the fraction
        // just under or at 0.5 for as long as the test needs.
        _server.Http.Replies[Forest] = _server.Http.Replies[Forest] with { HalfwayPause = resume.Task };
        using var run = Start();

        var download = AssetLoader.Download("Maps/Forest");
        run.FramesUntil(() => download.Fraction > 0.45f);
        Assert.InRange(download.Fraction, 0.45f, 0.5f);

        resume.SetResult();
        Assert.True(run.Finish(download).Succeeded);
    }

    [Theory]
    [InlineData("dropped", "the connection was lost")]
    [InlineData("missing", "the server answered 404")]
    [InlineData("wrong", "it does not match the catalogue")]
    [InlineData("short", "it does not match the catalogue")]
    [InlineData("long", "it is larger than expected")]
    public void ABadDownloadFailsIsNotCachedAndTheNextStartSucceeds(string fault, string reason)
    {
        var good = _server.Http.Replies[Forest];
        // The wrong body keeps the right length but holds zeros, so its content must be checked as
        // well as its size. The short one lacks the first byte and the long one has one byte too
        // many.
        _server.Http.Replies[Forest] = fault switch
        {
            "dropped" => good with { DropsHalfway = true },
            "missing" => new([], 404),
            "wrong" => new(new byte[good.Body.Length]),
            "short" => new(good.Body[1..]),
            _ => new([.. good.Body, 0]),
        };
        using (var run = Start())
        {
            Assert.Equal($"Could not download forest.zip: {reason}.", run.Finish(AssetLoader.Download("maps")).Error);
            Assert.Empty(CachedFiles);
        }

        _server.Http.Replies[Forest] = good;
        using var next = Start();
        Assert.Equal(_forestSize + _caveSize, next.Finish(AssetLoader.Download("maps")).Result);
    }

    [Fact]
    public void ABundleDamagedInTheCacheIsFetchedAgain()
    {
        using var run = Start();
        run.Finish(AssetLoader.Download("Maps/Forest"));
        // The damaged file keeps its length, so a comparison of sizes would not notice it. The
        // load must still yield the published text.
        File.WriteAllBytes(Assert.Single(CachedFiles), new byte[_forestSize]);

        Assert.Equal("trees", run.Finish(AssetLoader.Load<string>("Maps/Forest")).Result);
    }

    [Theory]
    [InlineData("forest.zip", "../preferences.json")]
    [InlineData("forest.zip", "/tmp/forest.zip")]
    [InlineData("forest.zip", "..\\\\forest.zip")]
    [InlineData("forest.zip", "http://elsewhere/forest.zip")]
    [InlineData("\"sha256\":\"", "\"sha256\":\"../")]
    [InlineData("[\"maps\"]", "null")]
    [InlineData("bundles", "other")]
    [InlineData("{", "<")]
    public void AnUnsafeOrDamagedCatalogueIsRefusedAndMayBeAskedForAgain(string sound, string unsound)
    {
        var good = _server.Http.Replies[BundleServer.CataloguePath];
        // Replace changes every occurrence of the sound text, and each case spoils a different
        // part: a file name, a hash, the labels, a property name or the JSON itself.
        var text = Encoding.UTF8.GetString(good.Body).Replace(sound, unsound);
        _server.Http.Replies[BundleServer.CataloguePath] = new(Encoding.UTF8.GetBytes(text));
        using var run = Start();

        Assert.StartsWith("Could not download the catalogue: ", run.Finish(AssetLoader.Download("maps")).Error);
        // Only the catalogue was requested, so nothing it names was fetched after the refusal.
        Assert.Single(_server.Http.Requests);

        _server.Http.Replies[BundleServer.CataloguePath] = good;
        // The same run asks again and succeeds, so a refusal must not be remembered.
        Assert.True(run.Finish(AssetLoader.Initialise()).Succeeded);
    }

    private Runtime Start() => new(new RunSettings { DataFolder = _folder.Path, CatalogueUrl = _server.CatalogueUrl });
}
