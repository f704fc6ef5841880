using System.Text;

namespace Haversack.Engine.Assets;

/// <summary>The bundles of one remote catalogue and their way into the cache. Its work runs off the main thread.</summary>
internal sealed class RemoteContent(Uri catalogue, List<Bundle> bundles, BundleCache cache, CancellationToken runEnded)
{
    private const int MaxCatalogueBytes = 4 * 1024 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // One download at a time, so that two requests for a bundle fetch it once.
    private readonly SemaphoreSlim _turn = new(1);

    public static Task<RemoteContent> Open(string url, BundleCache cache, CancellationToken runEnded) =>
        Attempt("download the catalogue", async () =>
        {
            var address = Http.ParseAddress(url) ?? throw new InvalidDataException("its address is not valid");
            using var content = new MemoryStream();
            await Fetch(address, content, MaxCatalogueBytes, new DownloadProgress(), runEnded);
            var text = Encoding.UTF8.GetString(content.ToArray()).TrimStart('\uFEFF');
            return new RemoteContent(address, BundleList.Parse(text), cache, runEnded);
        });

    /// <summary>The bytes still to fetch for these addresses or labels. A bundle counts once, however many of them it serves.</summary>
    public Task<long> MissingBytes(string[] keys) =>
        Attempt("read the cache", () => Task.FromResult(Missing(bundles.Where(bundle => keys.Any(bundle.Matches))).Sum(SizeOf)));

    /// <summary>Brings the bundles of an address or label into the cache; the result is the bytes fetched.</summary>
    public Task<long> Download(string key, DownloadProgress progress) => Download(bundles.Where(bundle => bundle.Matches(key)), progress);

    /// <summary>The file of an address, downloaded first if need be; null when no bundle lists the address.</summary>
    public async Task<byte[]?> Read(string address, DownloadProgress progress)
    {
        if (bundles.Find(bundle => bundle.addresses.Contains(address)) is not { } holder)
        {
            return null;
        }

        await Download([holder], progress);
        return await Attempt($"load \"{address}\"", () => Task.FromResult(cache.Read(holder, address)));
    }

    private static long SizeOf(Bundle bundle) => bundle.size;

    private static async Task<T> Attempt<T>(string what, Func<Task<T>> work)
    {
        try
        {
            return await work();
        }
        catch (Exception error) when (Http.IsFailure(error) || Files.IsFailure(error) || error is InvalidDataException)
        {
            throw new LoadException($"Could not {what}: {Http.Describe(error).TrimEnd('.')}.", error);
        }
    }

    private static async Task Fetch(Uri address, Stream target, long maxBytes, DownloadProgress progress, CancellationToken runEnded)
    {
        using var stalled = CancellationTokenSource.CreateLinkedTokenSource(runEnded);
        stalled.CancelAfter(Patience);
        using var response = await Http.Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stalled.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stalled.Token);
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, stalled.Token) is > 0 and var count)
        {
            if (target.Position + count > maxBytes)
            {
                throw new InvalidDataException("it is larger than expected");
            }

            target.Write(buffer, 0, count);
            progress.Add(count);
            stalled.CancelAfter(Patience);
        }
    }

    private async Task<long> Download(IEnumerable<Bundle> wanted, DownloadProgress progress)
    {
        await _turn.WaitAsync(runEnded);
        try
        {
            var missing = await Attempt("read the cache", () => Task.FromResult(Missing(wanted)));
            progress.Expect(missing.Sum(SizeOf));
            foreach (var bundle in missing)
            {
                await Attempt($"download {bundle.name}", async () =>
                {
                    await cache.Store(bundle, file => Fetch(new Uri(catalogue, bundle.name), file, bundle.size, progress, runEnded));
                    return bundle;
                });
            }

            return missing.Sum(SizeOf);
        }
        finally
        {
            _turn.Release();
        }
    }

    private List<Bundle> Missing(IEnumerable<Bundle> wanted) => [.. wanted.Where(bundle => !cache.Holds(bundle))];
}
