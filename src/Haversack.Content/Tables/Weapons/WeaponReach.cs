namespace Haversack.Content.Tables;

/// <summary>How far weapons reach from the hero, in world units.</summary>
public static class WeaponReach
{
    /// <summary>No enemy may attack from further away than this, or some bags could never hit back.</summary>
    public const float Short = 3.6f;
    public const float Medium = 4.6f;
    public const float Long = 5.6f;
    public const float VeryLong = 6.4f;
    public const float Longest = 7f;
}
