namespace QZLib;

/// <summary>Loads a list of data assets at start-up and hands them out by type.</summary>
public sealed class AddressDataHolder : ResourcesSingleton<AddressDataHolder>, IInitial
{
    public List<DataReferenceInfo> dataReferenceInfos = [];

    private readonly Dictionary<string, LoadHandle<DataAsset>> _cacheHandlers = [];
    private int _initCount;

    /// <summary>True once every load has ended, well or not.</summary>
    public bool Initialized { get; set; }

    public void Initialize()
    {
        Initialized = false;
        GameExtension.WaitUntil(() => _initCount >= dataReferenceInfos.Count, () => Initialized = true);
        foreach (var info in dataReferenceInfos)
        {
            info.dataRef.Load().OnCompleted(handle =>
            {
                _initCount++;
                _cacheHandlers.Add(info.typeName, handle);
            });
        }
    }

    /// <summary>Null until all loads have ended, and for an asset that failed to load. A type that is not listed is an error.</summary>
    public T? GetData<T>()
        where T : DataAsset => Initialized ? _cacheHandlers[typeof(T).Name].Result as T : null;
}
