namespace Haversack.Engine.Assets;

/// <summary>Names an asset without loading it. Two references to one address are equal, so either finds a cached load.</summary>
public class AssetReference(string address)
{
    public string Address => address;

    public LoadHandle<T> Load<T>()
        where T : class => AssetLoader.Load<T>(address);

    /// <summary>Whether the reference may point at this asset.</summary>
    public virtual bool ValidateAsset(object obj) => true;

    /// <summary>Whether the reference may point at the asset of this address.</summary>
    public virtual bool ValidateAsset(string path) => true;

    public override bool Equals(object? obj) => obj is AssetReference other && other.Address == address;

    public override int GetHashCode() => address.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => address;
}
