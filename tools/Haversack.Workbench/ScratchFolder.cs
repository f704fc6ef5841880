namespace Haversack.Workbench;

/// <summary>A new temporary folder, deleted with all in it when disposed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("haversack-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
