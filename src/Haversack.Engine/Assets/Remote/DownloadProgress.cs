namespace Haversack.Engine.Assets;

/// <summary>The byte count of a download, written by its task and read by the main thread.</summary>
internal sealed class DownloadProgress
{
    private long _expected;
    private long _received;

    public float Fraction => Volatile.Read(ref _expected) is > 0 and var expected
        ? Math.Min(1, (float)Volatile.Read(ref _received) / expected)
        : 0;

    public void Expect(long bytes) => Volatile.Write(ref _expected, bytes);

    public void Add(int bytes) => Interlocked.Add(ref _received, bytes);
}
