namespace Haversack.Game.UI;

/// <summary>
/// Brings the game up: downloads what is missing, starts the data loading and opens the main scene.
/// An error ends the sequence and stays in the status line.
/// </summary>
public sealed partial class LoadingScene : Component
{
    private const float StepSeconds = 0.2f;

    public required RichText txtLoadStatus;
    public required Image imProgress;
    public required SceneObject[] dotLoading;
    public bool clearCache;
    public string sceneGame = SceneName.MAIN_SCENE;

    /// <summary>The addresses or labels whose remote content is downloaded.</summary>
    public List<string> preloadingKeys = [];

    /// <summary>The class name of a screen whose template is loaded ahead; empty for none.</summary>
    public string startUpScreen = "";

    private Routine? _coroutine;
    private Tween? _imTween;

    public static string BToMb(float bytes) => bytes < 1000000 ? $"{BToKb(bytes):0.00}Kb" : $"{bytes / 1048576:0.00}Mb";

    public static float BToKb(float bytes) => bytes / 1024;

    public void SetProgress(float progress, float currentV, float maxV)
    {
        _imTween?.Kill();
        _imTween = imProgress.TweenFill(progress, StepSeconds);
        SetStatus($"Downloading... {progress * 100:0.00}% - {BToMb(currentV)} / {BToMb(maxV)}");
    }

    public void SetProgressJoinScene(float progress)
    {
        _imTween?.Kill();
        imProgress.FillAmount = progress;
        SetStatus("Loading assets...");
    }

    public void SetStatus(string str) => txtLoadStatus.Text = str;

    protected override void OnCreated() => Stage.KeepAcrossLoads(Object);

    protected override void OnFirstFrame()
    {
        // The dots go first, since a sequence that fails at once has to stop them.
        _coroutine?.Stop();
        _coroutine = StartRoutine(UpdateLoadingText());
        DownloadBundles();
    }

    private IEnumerator<Wait> UpdateLoadingText()
    {
        while (true)
        {
            HideDots();
            foreach (var dot in dotLoading)
            {
                dot.Show();
                yield return Wait.Seconds(StepSeconds);
            }
        }
    }

    private void HideDots() => Array.ForEach(dotLoading, dot => dot.Hide());

    private void ShowFailure(Exception error)
    {
        _coroutine?.Stop();
        HideDots();
        SetStatus($"{error.Message}\nPlease start the game again.");
        Log.Exception(error);
    }
}
