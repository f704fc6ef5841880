namespace QZLib;

/// <summary>Base of a data asset that the <see cref="AddressDataHolder"/> loads.</summary>
public abstract class AddressDataAssetSingleton<T> : DataAsset
    where T : DataAsset
{
    private static readonly RunStatic<T?> _Instance = new();
    private static readonly RunStatic<bool> _IsInitialized = new();

    /// <summary>The first call fixes the answer for the run, so it must come after the holder is initialised.</summary>
    public static T? GetInstance()
    {
        if (!_IsInitialized.Value)
        {
            _Instance.Value = AddressDataHolder.Instance.GetData<T>();
            _IsInitialized.Value = true;
        }

        return _Instance.Value;
    }
}
