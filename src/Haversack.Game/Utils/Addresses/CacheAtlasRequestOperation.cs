namespace QZLib;

/// <summary>The one load of an atlas, and the callers that wait for it. They get null when it fails.</summary>
public sealed class CacheAtlasRequestOperation
{
    private readonly List<Action<SpriteAtlas?>> _requestCallAtlas = [];
    private bool _isLoaded;
    private LoadHandle<SpriteAtlas>? _cacheLoadAtlas;

    public void RequestAtlas(string tag, Action<SpriteAtlas?> callback)
    {
        if (_cacheLoadAtlas is { IsDone: true })
        {
            callback(_cacheLoadAtlas.Result);
            return;
        }

        _requestCallAtlas.Add(callback);
        if (!_isLoaded)
        {
            _isLoaded = true;
            _cacheLoadAtlas = AssetLoader.Load<SpriteAtlas>(tag);
            _cacheLoadAtlas.OnCompleted(LoadSpriteAtlasComplete);
        }
    }

    private void LoadSpriteAtlasComplete(LoadHandle<SpriteAtlas> handle)
    {
        _requestCallAtlas.ForEach(callback => callback(handle.Result));
        _requestCallAtlas.Clear();
    }
}
