namespace QZLib;

/// <summary>Answers the engine's requests for sprite atlases, loading each once by its name.</summary>
public sealed class AtlasLoader : MonoSingleton<AtlasLoader>
{
    private readonly Dictionary<string, CacheAtlasRequestOperation> _atlas = [];

    public void RequestAtlas(string atlasName, Action<SpriteAtlas?> callback)
    {
        if (!_atlas.TryGetValue(atlasName, out var operation))
        {
            _atlas[atlasName] = operation = new CacheAtlasRequestOperation();
        }

        operation.RequestAtlas(atlasName, callback);
    }

    protected override void OnEnabled() => Listen(AtlasRequests.Raised, RequestAtlas);
}
