/*
 * Gives five heroes a template each, which builds a scene object with a single BaseHero.
 */
namespace Haversack.Content.Templates;

/// <summary>The heroes as they stand on the battlefield.</summary>
public static class HeroTemplates
{
    public static Template<BaseHero> Scout { get; } = Hero(nameof(Scout));

    public static Template<BaseHero> Knight { get; } = Hero(nameof(Knight));

    public static Template<BaseHero> Witch { get; } = Hero(nameof(Witch));

    public static Template<BaseHero> Miner { get; } = Hero(nameof(Miner));

    public static Template<BaseHero> Commander { get; } = Hero(nameof(Commander));

    /// <summary>
    /// Callers pass nameof of their property, so renaming a property also renames its scene object.
    /// </summary>
    private static Template<BaseHero> Hero(string name) => new(() => new SceneObject(name) { new BaseHero() });
}
