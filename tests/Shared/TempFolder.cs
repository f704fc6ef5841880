/*
 * Creates a uniquely named temporary folder, gives paths inside it by name, and deletes it with
 * its contents on disposal.
 */
namespace Haversack.Testing;

/// <summary>An empty folder for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("haversack-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
