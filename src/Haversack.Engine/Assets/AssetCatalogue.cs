namespace Haversack.Engine.Assets;

/// <summary>What ships with the game, by address. Nothing is made until a run asks for it, so one catalogue serves many runs.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, Func<object>> _assets = [];
    private readonly Dictionary<string, Func<SceneObject>> _scenes = [];
    private readonly OrderedDictionary<string, Func<object>> _resources = [];

    public IReadOnlyDictionary<string, Func<object>> Assets => _assets;

    public IReadOnlyDictionary<string, Func<SceneObject>> Scenes => _scenes;

    public IReadOnlyDictionary<string, Func<object>> Resources => _resources;

    /// <summary>Adds a data asset, clip, atlas or the like, made once per run.</summary>
    public AssetCatalogue Add(string address, Func<object> make)
    {
        _assets.Add(address, make);
        return this;
    }

    /// <summary>Adds a template, which loads as its root <see cref="SceneObject"/>.</summary>
    public AssetCatalogue AddTemplate(string address, Func<SceneObject> recipe) => Add(address, () => Template.Of(recipe));

    /// <summary>Adds a scene, built anew for every load and named after its address.</summary>
    public AssetCatalogue AddScene(string address, Func<SceneObject> build)
    {
        _scenes.Add(address, build);
        return this;
    }

    /// <summary>Adds one of the <see cref="BuiltInResources"/>, made once per run.</summary>
    public AssetCatalogue AddResource(string path, Func<object> make)
    {
        _resources.Add(path, make);
        return this;
    }
}
