namespace QZLib.UI;

/// <summary>The list of screens, and the loads of their templates.</summary>
public sealed class ScreenData : DataAsset
{
    public const string Path = "Data/ScreenData";

    public List<ScreenInfo> screens = [];

    private readonly Dictionary<string, LoadHandle<UIView>> _cacheOperators = [];

    /// <summary>The list needs no preparation: each template is loaded when it is first asked for.</summary>
    public void SetUp()
    {
    }

    public LoadHandle<UIView> GetScreenAsync<T>() => GetScreenAsync(typeof(T));

    public LoadHandle<UIView> GetScreenAsync(Type type)
    {
        if (!_cacheOperators.TryGetValue(type.Name, out var handle))
        {
            var info = screens.Find(screen => screen.typeName == type.Name)
                ?? throw new InvalidOperationException($"{type.Name} is not in the screen list.");
            _cacheOperators[type.Name] = handle = info.popupRef.LoadAssetAsync();
        }

        return handle;
    }
}
