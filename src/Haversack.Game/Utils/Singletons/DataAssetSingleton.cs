namespace QZLib;

/// <summary>Base of a data table that is listed in the <see cref="ObjectFinder"/>.</summary>
public abstract class DataAssetSingleton<T> : DataAsset
    where T : DataAsset
{
    private static readonly RunStatic<T?> _instance = new();

    /// <summary>The table. While the finder lacks it, every access asks again and fails naming it.</summary>
    public static T Ins => _instance.Value ??=
        ObjectFinder.Ins.GetData<T>() ?? throw new InvalidOperationException($"The object finder lists no {typeof(T).Name}.");
}
