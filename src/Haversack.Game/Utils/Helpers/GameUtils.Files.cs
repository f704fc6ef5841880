namespace QZLib;

public static partial class GameUtils
{
    /// <summary>Appends the files in and below the folder, passing over folders that cannot be read.</summary>
    public static void EnumerateFiles(string path, List<FileInfo> files)
    {
        var folder = new DirectoryInfo(path);
        if (folder.Exists)
        {
            var options = new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.None };
            files.AddRange(FilesBelow(folder, options));
        }
    }

    public static List<FileInfo> GetAllFiles(DirectoryInfo folder) =>
        [.. FilesBelow(folder, new EnumerationOptions { IgnoreInaccessible = false, AttributesToSkip = FileAttributes.None })];

    /// <summary>Does nothing: assets are built by code at each start, so there is no file to save them to.</summary>
    public static void SaveAssets(object asset)
    {
    }

    /// <summary>Always empty: assets have no files.</summary>
    public static string GetAssetPath(object asset) => "";

    /// <summary>Always empty: assets have no files.</summary>
    public static string GetGUID(object asset) => "";

    /// <summary>Always empty: assets have no files.</summary>
    public static List<T> GetAssetList<T>(string path) => [];

    private static IEnumerable<FileInfo> FilesBelow(DirectoryInfo folder, EnumerationOptions options) =>
        folder.EnumerateFiles("*", options)
            .Concat(folder.EnumerateDirectories("*", options).SelectMany(child => FilesBelow(child, options)));
}
