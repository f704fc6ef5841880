namespace Haversack.Engine.Assets;

/// <summary>The asset system of one run: what it has made, what it is loading, and its remote catalogue.</summary>
internal sealed class AssetLibrary(RunSettings settings) : IDisposable
{
    private readonly Dictionary<string, object> _assets = [];
    private readonly Dictionary<string, object> _resources = [];
    private readonly CancellationTokenSource _runEnded = new();
    private Task<RemoteContent>? _remote;

    public LoadQueue Queue { get; } = new();

    public AssetCatalogue Catalogue => settings.Assets;

    public BundleCache? Cache { get; } = settings.DataFolder is { } folder ? new BundleCache(Path.Combine(folder, "cache")) : null;

    public object? Asset(string address) => MakeOnce(_assets, Catalogue.Assets, address);

    public object? Resource(string path) => MakeOnce(_resources, Catalogue.Resources, path);

    /// <summary>
    /// A load that does <paramref name="work"/> in the background once the remote catalogue is there, and hands its outcome to
    /// <paramref name="finish"/> on the main thread. Without a catalogue there is no work, and the outcome is the default value.
    /// </summary>
    public LoadHandle<TResult> BeginRemote<T, TResult>(Func<RemoteContent, DownloadProgress, Task<T>> work, Func<T?, TResult> finish)
    {
        if (settings.CatalogueUrl.Length == 0)
        {
            return Queue.Begin(() => finish(default));
        }

        var remote = OpenRemote();
        var progress = new DownloadProgress();
        var task = Task.Run(async () => await work(await remote, progress));
        var handle = Queue.Begin(task, () => finish(task.GetAwaiter().GetResult()));
        handle.Progress = () => progress.Fraction;
        return handle;
    }

    public void Dispose() => _runEnded.Cancel();

    private static object? MakeOnce(Dictionary<string, object> made, IReadOnlyDictionary<string, Func<object>> makers, string key)
    {
        if (!made.TryGetValue(key, out var asset) && makers.TryGetValue(key, out var make))
        {
            made[key] = asset = make();
        }

        return asset;
    }

    private Task<RemoteContent> OpenRemote()
    {
        // A failure is not remembered: whoever asks next tries again.
        if (_remote is null || _remote.IsFaulted)
        {
            var cache = Cache ?? throw new InvalidOperationException("A run with a remote catalogue needs a data folder.");
            _remote = Task.Run(() => RemoteContent.Open(settings.CatalogueUrl, cache, _runEnded.Token));
        }

        return _remote;
    }
}
