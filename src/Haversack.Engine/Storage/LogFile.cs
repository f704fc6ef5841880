using System.Globalization;

namespace Haversack.Engine.Storage;

/// <summary>The log in a data folder: "log.txt", and the part before it in "log.old.txt".</summary>
public sealed class LogFile(string folder)
{
    private const long MaxBytes = 1024 * 1024;

    private readonly CappedFile _file = new(Path.Combine(folder, "log.txt"), MaxBytes);

    public void Write(LogEntry entry) => _file.TryAppend(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {entry}"));
}
