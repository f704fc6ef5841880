/*
 * Swaps scenes in and out next to the main scene. A load request goes through Replace, which
 * starts unloading the scene held so far and then loads the new one additively; when that load
 * succeeds, OnSceneLoaded records the scene and makes it active. UnloadMapSceneAsync runs the way
 * back, where OnSceneUnloaded clears the record and reactivates the main scene. Requests return
 * before the work has ended, so callers watch IsSceneLoaded.
 */
namespace QZLib;

/// <summary>Keeps one extra scene loaded beside the main scene, and makes it the active one while it is there.</summary>
public sealed class SceneLoader : MonoSingleton<SceneLoader>
{
    private const int NoMap = -1;

    private Scene? _currentLoadedScene;
    private bool _isHasLoadedScene;
    private LoadHandle<Scene>? _currentTask;
    private int _currentIndexOfMap = NoMap;
    private string _currentAdditiveSceneName = "";

    public Scene? MainScene => Stage.FindScene(SceneName.MAIN_SCENE);

    /// <summary>Whether the latest load or unload has ended.</summary>
    public bool IsSceneLoaded => _currentTask is null or { IsDone: true };

    public bool IsSameSceneMap(int mapScene) => true;

    public void LoadMapSceneAsync(int mapScene)
    {
        // A repeated request for a map is ignored only once a scene has been recorded; before
        // that, it starts another load.
        if (mapScene == _currentIndexOfMap && _isHasLoadedScene)
        {
            return;
        }

        // Map 1 becomes "Map01", the form of the addresses in SceneName. The 0 is literal, not
        // padding.
        Replace($"Map0{mapScene}", OnSceneLoaded);
        _currentIndexOfMap = mapScene;
        _currentAdditiveSceneName = "";
    }

    public void LoadAdditiveSceneAsync(string sceneName)
    {
        Replace(sceneName, OnSceneNotMapLoaded);
        _currentIndexOfMap = NoMap;
        _currentAdditiveSceneName = sceneName;
    }

    public void UnloadMapSceneAsync()
    {
        if (StartUnload() is { } unload)
        {
            _currentTask = unload;
            unload.OnCompleted(OnSceneUnloaded);
        }
    }

    public void UnloadAdditiveScene(string sceneName)
    {
        if (_currentAdditiveSceneName == sceneName)
        {
            UnloadMapSceneAsync();
        }
    }

    private void Replace(string address, Action<LoadHandle<Scene>> onLoaded)
    {
        StartUnload();
        _currentTask = AssetLoader.LoadScene(address, SceneLoadMode.Additive);
        _currentTask.OnCompleted(onLoaded);
    }

    /// <summary>
    /// Gives null when no scene is recorded. It leaves the record untouched, since only the
    /// completion callbacks change that.
    /// </summary>
    private LoadHandle<Scene>? StartUnload() =>
        _isHasLoadedScene && _currentLoadedScene is { } scene ? AssetLoader.UnloadScene(scene) : null;

    private void OnSceneLoaded(LoadHandle<Scene> handle)
    {
        if (handle is { Succeeded: true, Result: { } scene })
        {
            // Of two loads that overlapped, the earlier scene would otherwise stay loaded for good.
            if (_currentLoadedScene is { IsLoaded: true } earlier)
            {
                Stage.Unload(earlier);
            }

            _currentLoadedScene = scene;
            _isHasLoadedScene = true;
            Stage.Active = scene;
        }
    }

    private void OnSceneNotMapLoaded(LoadHandle<Scene> handle) => OnSceneLoaded(handle);

    private void OnSceneUnloaded(LoadHandle<Scene> handle)
    {
        // A failed unload keeps the record, so a later request can try the same scene again.
        if (!handle.Succeeded)
        {
            return;
        }

        _isHasLoadedScene = false;
        _currentIndexOfMap = NoMap;
        _currentAdditiveSceneName = "";
        if (MainScene is { } main)
        {
            Stage.Active = main;
        }
    }
}
