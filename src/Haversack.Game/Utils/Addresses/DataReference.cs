namespace QZLib;

/// <summary>The address of a data asset.</summary>
public sealed class DataReference(string address) : AssetReference<DataAsset>(address);
