/*
 * Drives the game from launch to the main scene against a temporary data folder and a local bundle
 * server, checking the loading texts, the downloads and their failures. Launch builds the driver
 * and starts the game; Play then runs frames until a condition holds, collecting loading texts in
 * _statuses as it goes. Tests that change the loading scene do so after one frame, before the step
 * that reads the changed field. The folder and server live as long as the test instance, so
 * launches within one test share stored data.
 */
using Haversack.Services;

namespace Haversack.Game.Tests.Services;

public sealed class StartUpTests : IDisposable
{
    private const string Bundle = "forest.zip";

    private readonly TempFolder _folder = new();
    private readonly BundleServer _server = new();
    private readonly List<string> _statuses = [];

    private static bool IsHome => Stage.FindScene(SceneName.MAIN_SCENE) is not null && Stage.Find<LoadingScene>() is null;

    private static LoadingScene Loading => Assert.Single(Stage.FindAll<LoadingScene>());

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void APlainStartDownloadsNothingAndReachesHome()
    {
        using var game = Launch(catalogueUrl: "");
        Play(game, until: () => IsHome);

        Assert.Equal(["Initializing...", "Calculation download size...", "Loading assets..."], _statuses);
        Assert.InRange(Time.Now, 1.2f, 1.5f);
        Assert.True(AdsManager.Ins.IsRewardedVideoAvailable());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("dropped")]
    [InlineData("wrong")]
    public void AFailedDownloadShowsWhyAndTheNextStartFetchesItOnce(string fault)
    {
        _server.Publish(Bundle, StartUpScene.PreloadLabel, "trees.txt", "oak and ash");
        // The good reply is kept so that it can be put back once the faulty start is over.
        var good = _server.Http.Replies["/" + Bundle];
        // The "wrong" reply has as many bytes as the good one, so its length gives nothing away.
        _server.Http.Replies["/" + Bundle] = fault switch
        {
            "missing" => new([], Status: 404),
            "dropped" => good with { DropsHalfway = true },
            _ => new(new byte[good.Body.Length]),
        };
        using (var game = Launch(_server.CatalogueUrl))
        {
            game.ExpectErrors(() => Play(game, until: () => game.Sees("start the game again")));
            game.Wait(2);
            Assert.True(game.Sees(Bundle));
            Assert.False(IsHome);
            Assert.DoesNotContain("Download complete...", _statuses);
        }

        _server.Http.Replies["/" + Bundle] = good;
        // The first pass has to download. The second uses the same data folder, so the completion
        // text must stay away.
        foreach (var isCached in new[] { false, true })
        {
            using var game = Launch(_server.CatalogueUrl);
            Play(game, until: () => IsHome);
            Assert.Equal(!isCached, _statuses.Contains("Download complete..."));
        }
    }

    [Theory]
    [InlineData("Nowhere", "")]
    [InlineData(SceneName.MAIN_SCENE, "Nowhere")]
    public void AnErrorInALaterStepShowsToo(string scene, string screen)
    {
        using var game = Launch(catalogueUrl: "");
        game.Frame();
        (Loading.sceneGame, Loading.startUpScreen) = (scene, screen);
        Assert.Single(game.ExpectErrors(() => game.Wait(2)));
        Assert.True(game.Sees("Nowhere"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(nameof(UITestScreen), true)]
    public void ANamedScreenIsPreloadedAndThenOpensWithoutAWait(string screen, bool opensAtOnce)
    {
        using var game = Launch(catalogueUrl: "");
        game.Frame();
        Loading.startUpScreen = screen;
        Play(game, until: () => IsHome);
        Assert.Null(UIView.currentScreen);

        // No frame runs between this call and the check, so only a screen that is already loaded
        // can be current by then.
        UITestScreen.OpenViewAsync();

        Assert.Equal(opensAtOnce, UIView.currentScreen is UITestScreen);
    }

    [Fact]
    public void TheMainSceneWaitsForAnAppOpenAdvert()
    {
        using var game = Launch(catalogueUrl: "");
        Stage.FindAll<AppOpenAds>()[0].isAutoRequestAdOpenApp = true;
        // A plain start is home within 1.5 seconds, so after 5 it is the advert that holds it
        // back.
        game.Wait(5);
        Assert.False(IsHome);

        game.Tap("Back to the game");
        game.WaitUntil(() => IsHome, timeout: 0.2);
    }

    /// <summary>
    /// 999999 of 1000000 is 99.9999%, which rounds to 100.00. The amount is under 1048576 and reads
    /// as 999999 / 1024 = 976.56Kb, while the total reads as 1000000 / 1048576 = 0.95Mb.
    /// </summary>
    [Theory]
    [InlineData(999999, 1000000, "Downloading... 100.00% - 976.56Kb / 0.95Mb")]
    [InlineData(3145728, 4194304, "Downloading... 75.00% - 3.00Mb / 4.00Mb")]
    public void ProgressIsToldInPercentAndBytes(float current, float total, string text)
    {
        using var game = Launch(catalogueUrl: "");
        game.Frame();
        Loading.SetProgress(current / total, current, total);
        Assert.Equal(text, Loading.txtLoadStatus.Text);
    }

    private Driver Launch(string catalogueUrl)
    {
        var game = new Driver(GameLauncher.Configure(new RunSettings { DataFolder = _folder.Path, CatalogueUrl = catalogueUrl }));
        GameLauncher.Start();
        return game;
    }

    private void Play(Driver game, Func<bool> until)
    {
        _statuses.Clear();
        // The condition doubles as the recorder: it notes a new text before it asks whether to
        // stop, so the last frame's text counts too. A text that comes back is listed once, at its
        // first place.
        game.Runtime.FramesUntil(() =>
        {
            if (Stage.Find<LoadingScene>()?.txtLoadStatus.Text is { Length: > 0 } status && !_statuses.Contains(status))
            {
                _statuses.Add(status);
            }

            return until();
        });
    }
}
