/*
 * DownloadBundles initialises the asset loader and asks how much is missing, then goes through
 * IEDownloadKeys or straight to GotoMainScene. That prepares data and an optional screen, fills
 * the bar, shows an ad if one is ready, and leads to IELoadScene. Each stage starts the next
 * through Run, so an exception in any of them reaches ShowFailure and no later stage begins.
 */
namespace Haversack.Game.UI;

/// <summary>The steps from the first frame to the main scene.</summary>
public sealed partial class LoadingScene
{
    public void CheckForceUpdate() => DownloadBundles();

    public void DownloadBundles() => Run(IEDownloadBundles());

    private static Wait Done(LoadHandle load) => Wait.Until(() => load.IsDone);

    /// <summary>
    /// Call it only after Done has been waited for. It is also called where the result is dropped,
    /// because taking the result is what raises the error of a failed load.
    /// </summary>
    private static T ResultOf<T>(LoadHandle<T> load) => load.GetAwaiter().GetResult();

    /// <summary>
    /// Matches the bare class name without its namespace and takes the first UIView type found.
    /// </summary>
    private static Type ScreenNamed(string name) =>
        typeof(UIView).Assembly.GetTypes().FirstOrDefault(type => type.Name == name && type.IsAssignableTo(typeof(UIView)))
        ?? throw new InvalidOperationException($"There is no screen named {name}.");

    private IEnumerator<Wait> IEDownloadBundles()
    {
        if (clearCache)
        {
            AssetLoader.ClearCache();
        }

        SetStatus("Initializing...");
        var initialisation = AssetLoader.Initialise();
        yield return Done(initialisation);
        ResultOf(initialisation);

        SetStatus("Calculation download size...");
        var sizing = AssetLoader.DownloadSize(preloadingKeys);
        yield return Done(sizing);
        var total = ResultOf(sizing);
        Run(total > 0 ? IEDownloadKeys(total) : GotoMainScene());
    }

    private IEnumerator<Wait> IEDownloadKeys(long total)
    {
        SetStatus("Start downloading...");
        var downloaded = 0f;
        foreach (var key in preloadingKeys)
        {
            var sizing = AssetLoader.DownloadSize(key);
            yield return Done(sizing);
            var size = ResultOf(sizing);
            // Nothing is missing for this key, so it adds nothing to the total either.
            if (size <= 0)
            {
                continue;
            }

            var download = AssetLoader.Download(key);
            while (!download.IsDone)
            {
                yield return Wait.NextFrame;
                // After an error the bar stands still; the loop runs out and ResultOf below raises
                // the failure.
                if (download.Error is null)
                {
                    // With 40 of 100 bytes done and half of a 60 byte key loaded, current is 70
                    // and the bar shows 70%.
                    var current = downloaded + (download.Fraction * size);
                    SetProgress(current / total, current, total);
                }
            }

            ResultOf(download);
            downloaded += size;
        }

        SetStatus("Download complete...");
        Run(GotoMainScene());
    }

    private IEnumerator<Wait> GotoMainScene()
    {
        yield return Wait.Seconds(StepSeconds);
        AddressDataHolder.Instance.Initialize();
        if (startUpScreen.Length > 0)
        {
            UIView.PreloadAsyncView(ScreenNamed(startUpScreen));
        }

        SetProgressJoinScene(0);
        // Fills the bar over about one second of game time, whatever is loading meanwhile.
        for (var t = 0f; t < 1;)
        {
            yield return Wait.NextFrame;
            t += Time.Delta;
            SetProgressJoinScene(t);
        }

        if (AdsManager.Ins.IsAppOpenAdsAvailable())
        {
            // The scene load waits for the ad's callback, and goes through Run again because that
            // callback is outside this routine's watch.
            AdsManager.Ins.ShowAppOpenAds(() => Run(IELoadScene()));
        }
        else
        {
            Run(IELoadScene());
        }
    }

    private IEnumerator<Wait> IELoadScene()
    {
        SetProgressJoinScene(1);
        var load = AssetLoader.LoadScene(sceneGame, SceneLoadMode.Single);
        for (var t = 0f; !load.IsDone;)
        {
            yield return Wait.NextFrame;
            t = Math.Clamp(t + load.Fraction, 0, 1);
            SetProgressJoinScene(t);
        }

        ResultOf(load);
        _coroutine?.Stop();
        // OnCreated keeps this object across scene loads, so it has to remove itself once the main
        // scene is in.
        Object.Destroy();
    }

    /// <summary>Starts a routine whose failure is shown to the player.</summary>
    private void Run(IEnumerator<Wait> steps)
    {
        StartRoutine(Watched());

        IEnumerator<Wait> Watched()
        {
            // C# allows no yield inside a try block that has a catch, so the step is taken in
            // TryStep and its wait is passed on here.
            while (TryStep())
            {
                yield return steps.Current;
            }
        }

        bool TryStep()
        {
            try
            {
                return steps.MoveNext();
            }
            catch (Exception error)
            {
                ShowFailure(error);
                // Reports the sequence as finished, which ends the watching routine.
                return false;
            }
        }
    }
}
