using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Haversack.Testing;

/// <summary>Serves a remote catalogue and its bundles over a <see cref="LoopbackServer"/>.</summary>
public sealed class BundleServer : IDisposable
{
    public const string CataloguePath = "/catalogue.json";

    private readonly List<object> _entries = [];

    public LoopbackServer Http { get; } = new();

    public string CatalogueUrl => Http.Url + CataloguePath;

    /// <summary>Publishes a bundle of one text file at the path "/name", and returns its size.</summary>
    public long Publish(string name, string label, string address, string text)
    {
        using var content = new MemoryStream();
        using (var zip = new ZipArchive(content, ZipArchiveMode.Create))
        {
            using var file = zip.CreateEntry(address).Open();
            file.Write(Encoding.UTF8.GetBytes(text));
        }

        var bytes = content.ToArray();
        var sha256 = Convert.ToHexString(SHA256.HashData(bytes));
        _entries.Add(new { name, size = bytes.Length, sha256, addresses = new[] { address }, labels = new[] { label } });
        Http.Replies["/" + name] = new(bytes);
        Http.Replies[CataloguePath] = new(JsonSerializer.SerializeToUtf8Bytes(new { bundles = _entries }));
        return bytes.Length;
    }

    public void Dispose() => Http.Dispose();
}
