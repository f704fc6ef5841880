namespace Haversack.Game.SDK;

/// <summary>The analytics event that reports what a shown advert has earned, and its parameter keys.</summary>
internal static class AdImpression
{
    public const string EventName = "ad_impression";
    public const string Platform = "ad_platform";
    public const string Source = "ad_source";
    public const string UnitName = "ad_unit_name";
    public const string Format = "ad_format";
    public const string Currency = "currency";
    public const string Value = "value";
    public const string Dollars = "USD";
}
