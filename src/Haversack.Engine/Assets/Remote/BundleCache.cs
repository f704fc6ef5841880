using System.IO.Compression;
using System.Security.Cryptography;

namespace Haversack.Engine.Assets;

/// <summary>The folder of downloaded bundles. A file there is named after its hash, so no name from a catalogue reaches a path.</summary>
internal sealed class BundleCache(string folder)
{
    /// <summary>Reads the whole file: a bundle that was damaged on disk counts as missing and is fetched again.</summary>
    public bool Holds(Bundle bundle) => IsExactly(bundle, PathOf(bundle));

    /// <summary>Keeps what <paramref name="fetch"/> writes, but only when that is exactly the bundle.</summary>
    /// <exception cref="InvalidDataException">The size or the hash differs from the catalogue's.</exception>
    public async Task Store(Bundle bundle, Func<Stream, Task> fetch)
    {
        Directory.CreateDirectory(folder);
        var partial = PathOf(bundle) + ".partial";
        try
        {
            await using (var file = File.Create(partial))
            {
                await fetch(file);
            }

            if (!IsExactly(bundle, partial))
            {
                throw new InvalidDataException("it does not match the catalogue");
            }

            File.Move(partial, PathOf(bundle), overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    /// <summary>The file of an address, unpacked in memory only.</summary>
    public byte[] Read(Bundle bundle, string address)
    {
        using var zip = ZipFile.OpenRead(PathOf(bundle));
        using var entry = zip.GetEntry(address)?.Open() ?? throw new InvalidDataException($"{bundle.name} does not hold it");
        using var content = new MemoryStream();
        entry.CopyTo(content);
        return content.ToArray();
    }

    public void Clear()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool IsExactly(Bundle bundle, string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var file = File.OpenRead(path);
        return file.Length == bundle.size && bundle.HasHash(SHA256.HashData(file));
    }

    private string PathOf(Bundle bundle) => Path.Combine(folder, bundle.sha256.ToLowerInvariant() + ".zip");
}
