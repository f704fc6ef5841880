namespace Haversack.Engine.Assets;

/// <summary>
/// Assets, templates and scenes by address. An address is looked up in the run's <see cref="AssetCatalogue"/> first, and then in the
/// bundles of the remote catalogue, if the run has one.
/// </summary>
public static class AssetLoader
{
    private static AssetLibrary Library => Runtime.Current.Assets;

    /// <summary>Fetches the remote catalogue; the result tells whether the run has one.</summary>
    public static LoadHandle<bool> Initialise() => Library.BeginRemote((_, _) => Task.FromResult(true), isRemote => isRemote);

    /// <summary>A file of a bundle is downloaded if need be, and loads as bytes or as text.</summary>
    public static LoadHandle<T> Load<T>(string address)
        where T : class
    {
        return Library.Catalogue.Assets.ContainsKey(address)
            ? Library.Queue.Begin(() => Require(Library.Asset(address)))
            : Library.BeginRemote(
                (remote, progress) => remote.Read(address, progress),
                file => Require(file is null ? null : Decode<T>(file)));

        T Require(object? asset) => asset as T ?? throw Missing(typeof(T).Name, address);
    }

    /// <summary>Loads a template and copies it under a parent.</summary>
    public static LoadHandle<SceneObject> Instantiate(string address, Transform? parent = null, bool keepWorldPosition = false) =>
        Instantiate(address, parent, template => template.Copy(parent, keepWorldPosition));

    /// <summary>Loads a template and copies it to a world position and rotation.</summary>
    public static LoadHandle<SceneObject> Instantiate(string address, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(address, parent, template => template.Copy(position, rotation, parent));

    /// <summary>Ends an object that one of the Instantiate methods made.</summary>
    public static void ReleaseInstance(SceneObject instance)
    {
        // A loaded template is outside every scene and shared by all its users, so it has to stay.
        if (instance.Transform.Parent is not null)
        {
            instance.Destroy();
        }
    }

    public static LoadHandle<Scene> LoadScene(string address, SceneLoadMode mode = SceneLoadMode.Single) => Library.Queue.Begin(() =>
    {
        var root = Library.Catalogue.Scenes.GetValueOrDefault(address)?.Invoke() ?? throw Missing("scene", address);
        root.Name = address;
        return Stage.Load(root, mode);
    });

    public static LoadHandle<Scene> UnloadScene(Scene scene) => Library.Queue.Begin(() =>
    {
        Stage.Unload(scene.IsLoaded ? scene : throw new LoadException($"The scene \"{scene.Name}\" is not loaded."));
        return scene;
    });

    /// <summary>The bytes that are still to be downloaded for these addresses or labels together; 0 for what ships with the game.</summary>
    public static LoadHandle<long> DownloadSize(params IEnumerable<string> keys)
    {
        string[] wanted = [.. keys];
        return Library.BeginRemote((remote, _) => remote.MissingBytes(wanted), bytes => bytes);
    }

    /// <summary>Brings the bundles of an address or label into the cache, checked by size and hash. Gives the bytes fetched.</summary>
    public static LoadHandle<long> Download(string key) =>
        Library.BeginRemote((remote, progress) => remote.Download(key, progress), bytes => bytes);

    /// <summary>Deletes every downloaded bundle.</summary>
    public static void ClearCache() => Library.Cache?.Clear();

    private static LoadHandle<SceneObject> Instantiate(string address, Transform? parent, Func<SceneObject, SceneObject> copy) =>
        Library.Queue.Begin(() => parent is { Object.IsAlive: false }
            ? throw new LoadException($"The parent for \"{address}\" was destroyed while it loaded.")
            : copy(Library.Asset(address) as SceneObject ?? throw Missing("template", address)));

    private static object Decode<T>(byte[] file) => typeof(T) == typeof(string) ? System.Text.Encoding.UTF8.GetString(file) : file;

    private static LoadException Missing(string kind, string address) => new($"There is no {kind} at the address \"{address}\".");
}
