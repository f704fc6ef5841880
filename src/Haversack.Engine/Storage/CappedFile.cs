namespace Haversack.Engine.Storage;

/// <summary>
/// A text file that grows line by line. At its size limit it becomes the one older file ("log.txt" to "log.old.txt") and starts again.
/// </summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _gate = new();

    /// <summary>Appends a line, from any thread. False when the disk refuses: such a record is not worth stopping the game for.</summary>
    public bool TryAppend(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
                {
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                return false;
            }
        }
    }
}
