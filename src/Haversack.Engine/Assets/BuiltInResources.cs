namespace Haversack.Engine.Assets;

/// <summary>The few assets that are needed before anything can be waited for, found at once by a path such as "Data/PopupData".</summary>
public static class BuiltInResources
{
    private static AssetLibrary Library => Runtime.Current.Assets;

    public static T? Load<T>(string path)
        where T : class => Library.Resource(path) as T;

    /// <summary>Every resource of this type at or below a path, in the order they were added.</summary>
    public static List<T> LoadAll<T>(string folder) =>
    [
        .. Library.Catalogue.Resources.Keys
            .Where(path => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(Library.Resource)
            .OfType<T>(),
    ];
}
