namespace QZLib.UI;

/// <summary>The list of popups, and the loads of their templates.</summary>
public sealed class PopupData : DataAsset
{
    public const string Path = "Data/PopupData";
    public const int DEFAULT_PRIORITY = 10;

    public List<PopupInfo> popups = [];

    private readonly Dictionary<string, LoadHandle<UIPopup>> _cacheOperators = [];

    /// <inheritdoc cref="ScreenData.SetUp"/>
    public void SetUp()
    {
    }

    public LoadHandle<UIPopup> GetPopupAsync<T>()
    {
        var typeName = typeof(T).Name;
        if (!_cacheOperators.TryGetValue(typeName, out var handle))
        {
            var info = popups.Find(popup => popup.typeName == typeName)
                ?? throw new InvalidOperationException($"{typeName} is not in the popup list.");
            _cacheOperators[typeName] = handle = info.popupRef.LoadAssetAsync();
        }

        return handle;
    }
}
