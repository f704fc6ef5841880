namespace QZLib.UI;

/// <summary>Base of the screen list and the popup list: loads each template once, by its view's class name, and keeps the load.</summary>
public abstract class ViewListData<TView> : DataAsset
    where TView : UIBaseView
{
    private readonly Dictionary<string, LoadHandle<TView>> _cacheOperators = [];

    /// <summary>The list needs no preparation: each template is loaded when it is first asked for.</summary>
    public void SetUp() { }

    protected LoadHandle<TView> LoadTemplate<TReference>(Type type, IEnumerable<ViewInfo<TReference>> entries)
        where TReference : ComponentReference<TView>
    {
        if (!_cacheOperators.TryGetValue(type.Name, out var handle))
        {
            var info = entries.FirstOrDefault(entry => entry.typeName == type.Name)
                ?? throw new InvalidOperationException($"{GetType().Name} does not list {type.Name}.");
            _cacheOperators[type.Name] = handle = info.popupRef.LoadAssetAsync();
        }

        return handle;
    }
}
