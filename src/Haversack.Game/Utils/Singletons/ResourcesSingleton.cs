namespace QZLib;

/// <summary>Base of a data asset that is kept among the built-in resources.</summary>
public abstract class ResourcesSingleton<T> : DataAsset
    where T : DataAsset
{
    private const string Folder = "Data/Singleton";

    private static readonly RunStatic<T?> _Instance = new();

    /// <summary>The first such asset of the folder. While there is none, every access looks again and fails naming it.</summary>
    public static T Instance => _Instance.Value ??=
        BuiltInResources.LoadAll<T>(Folder).FirstOrDefault() ?? throw new InvalidOperationException($"{Folder} holds no {typeof(T).Name}.");
}
