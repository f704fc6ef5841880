namespace Haversack.Content.Tables;

/// <summary>How a weapon's shot looks and flies. Without <paramref name="Ammunition"/> the weapon throws its own picture.</summary>
internal sealed record WeaponShot(ShotStyle Style, float Speed, float Arc, Sprite? Ammunition = null)
{
    public static WeaponShot Lob { get; } = new(ShotStyle.Spinning, Speed: 5, Arc: 1.4f);

    public static WeaponShot Spin { get; } = new(ShotStyle.Spinning, Speed: 7, Arc: 0.6f);

    public static WeaponShot PointUp { get; } = new(ShotStyle.PointUp, Speed: 8, Arc: 0.4f);

    public static WeaponShot PointRight { get; } = PointUp with { Style = ShotStyle.PointRight };

    public static WeaponShot Fired(Sprite ammunition) => new(ShotStyle.Fired, Speed: 11, Arc: 0, ammunition);
}
