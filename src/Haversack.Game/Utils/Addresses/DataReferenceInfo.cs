namespace QZLib;

/// <summary>A data asset for the <see cref="AddressDataHolder"/> to load, under the simple name of its class.</summary>
public sealed class DataReferenceInfo
{
    public required string typeName;
    public required DataReference dataRef;
}
