namespace Haversack.Engine.Assets;

/// <summary>A reference to an asset of a known type.</summary>
public class AssetReference<T>(string address) : AssetReference(address)
    where T : class
{
    public LoadHandle<T> Load() => Load<T>();

    public override bool ValidateAsset(object obj) => obj is T;
}
