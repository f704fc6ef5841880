namespace Haversack.Content.Templates;

/// <summary>What the weapons on the bag send at enemies and at the hero.</summary>
public static class ProjectileTemplates
{
    private static readonly Dictionary<ShotStyle, Template<ItemWeaponProjectile>> Shots =
        Enum.GetValues<ShotStyle>().ToDictionary(style => style, style => new Template<ItemWeaponProjectile>(() => BuildShot(style)));

    public static Template<ItemWeaponMySelf> SelfUse { get; } = new(() => new SceneObject("Self use") { new ItemWeaponMySelf() });

    public static ItemWeaponProjectile Shot(ShotStyle style) => Shots[style];

    private static SceneObject BuildShot(ShotStyle style) => new($"{style} shot") { new ItemWeaponProjectile() };
}
