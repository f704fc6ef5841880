using System.Text.Json;

namespace Haversack.Engine.Assets;

/// <summary>The remote catalogue: {"bundles":[{"name":…,"size":…,"sha256":…,"addresses":[…],"labels":[…]}]}.</summary>
internal sealed class BundleList
{
    public required List<Bundle> bundles;

    /// <exception cref="InvalidDataException">The text is no catalogue, or one of its entries is unsafe or incomplete.</exception>
    public static List<Bundle> Parse(string text)
    {
        try
        {
            var bundles = Json.Read<BundleList>(text).bundles;
            return bundles?.TrueForAll(bundle => bundle is { IsValid: true }) == true
                ? bundles
                : throw new InvalidDataException("its entries are not valid");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("it is damaged", error);
        }
    }
}
