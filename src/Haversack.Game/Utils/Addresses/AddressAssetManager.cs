/*
 * Gives callers assets through callbacks, with a separate memory for templates and for components,
 * both keyed by reference. A remembered entry is answered at once, within the call; otherwise the
 * load goes through DeliverAndRelease, which hands over the result and then releases the handle.
 * LoadAsset stands apart: it remembers nothing and leaves the handle to the caller.
 */
namespace QZLib;

/// <summary>Loads assets by reference, and remembers templates and their components. A failed load calls back with null.</summary>
public sealed class AddressAssetManager : Singleton<AddressAssetManager>
{
    private readonly Dictionary<AssetReference, SceneObject?> _cacheLoadedGameObjects = [];
    private readonly Dictionary<AssetReference, Component?> _cacheLoadedComponents = [];

    /// <summary>Does not call back for a remembered template that no longer exists.</summary>
    public void LoadGameObjectAndCache(AssetReference reference, Action<SceneObject?>? onComplete)
    {
        if (!_cacheLoadedGameObjects.TryGetValue(reference, out var cached))
        {
            LoadAssetAsync<SceneObject>(reference, result =>
            {
                // Requests made before the first load ends each start their own, so the key may
                // already be there. TryAdd keeps the first result, where Add would throw.
                _cacheLoadedGameObjects.TryAdd(reference, result);
                onComplete?.Invoke(result);
            });
        }
        else if (cached is { IsAlive: true })
        {
            onComplete?.Invoke(cached);
        }
    }

    public void LoadComponentAndCache<T>(ComponentReference<T> reference, Action<T?>? onComplete)
        where T : Component
    {
        if (_cacheLoadedComponents.TryGetValue(reference, out var cached))
        {
            // A remembered component that is not a T arrives as null, as does a load that failed
            // earlier, which is not tried again.
            onComplete?.Invoke(cached as T);
            return;
        }

        DeliverAndRelease(reference.LoadAssetAsync(), result =>
        {
            _cacheLoadedComponents.TryAdd(reference, result);
            onComplete?.Invoke(result);
        });
    }

    public void LoadAssetAsync<T>(AssetReference reference, Action<T?>? onComplete)
        where T : class => DeliverAndRelease(reference.Load<T>(), onComplete);

    /// <summary>A load to await. It is never released.</summary>
    public LoadHandle<T> LoadAsset<T>(AssetReference reference)
        where T : class => reference.Load<T>();

    private static void DeliverAndRelease<T>(LoadHandle<T> load, Action<T?>? onComplete)
        where T : class => load.OnCompleted(handle =>
        {
            onComplete?.Invoke(handle.Result);
            handle.Release();
        });
}
