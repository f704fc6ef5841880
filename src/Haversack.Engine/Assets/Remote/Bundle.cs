using System.Text.RegularExpressions;

namespace Haversack.Engine.Assets;

/// <summary>An entry of the remote catalogue: a zip file beside the catalogue that holds one file for each of its addresses.</summary>
internal sealed partial class Bundle
{
    public string name = "";
    public long size;
    public string sha256 = "";
    public List<string> addresses = [];
    public List<string> labels = [];

    /// <summary>The catalogue comes from outside, and the name and the hash become part of a path and a URL.</summary>
    public bool IsValid => name is not null && PlainFileName().IsMatch(name)
        && sha256 is { Length: 64 } && sha256.All(char.IsAsciiHexDigit)
        && size > 0 && addresses is not null && labels is not null;

    public bool Matches(string key) => addresses.Contains(key) || labels.Contains(key);

    public bool HasHash(byte[] hash) => Convert.ToHexString(hash).Equals(sha256, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9._-]{0,99}\z")]
    private static partial Regex PlainFileName();
}
