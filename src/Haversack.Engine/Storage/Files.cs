namespace Haversack.Engine.Storage;

/// <summary>File operations that survive a crash or a full disk.</summary>
public static class Files
{
    /// <summary>Whether the file system refused, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file that exists while <see cref="Replace"/> is writing.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>Gives a file new content: whatever happens, it holds either all of the old or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = TemporaryPath(path);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
