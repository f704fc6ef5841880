/*
 * Defines a template for each hero, all made by one Build that differs only in the rig it is
 * given. Build assembles the skeleton, anchor points, shield bubble, gains and health bar, then
 * wires them into a BaseHero.
 */
namespace Haversack.Content.Templates;

/// <summary>The heroes as they stand on the battlefield.</summary>
public static class HeroTemplates
{
    public static Template<BaseHero> Scout { get; } = new(() => Build(CharacterArt.Scout));

    public static Template<BaseHero> Knight { get; } = new(() => Build(CharacterArt.Knight));

    public static Template<BaseHero> Witch { get; } = new(() => Build(CharacterArt.Witch));

    public static Template<BaseHero> Miner { get; } = new(() => Build(CharacterArt.Miner));

    public static Template<BaseHero> Commander { get; } = new(() => Build(CharacterArt.Commander));

    private static SceneObject Build(HeroRig rig)
    {
        // Keep and Bind set their variables while this initializer runs. The BaseHero is added
        // afterwards because it needs root.Transform, and root cannot be read inside its own
        // initializer.
        var root = new SceneObject(rig.Name)
        {
            new SortingGroup { Mode = SortingMode.Tree },
            new Skeleton { Data = rig.Skeleton }.Keep(out var skeleton),
            new SceneObject("Aim point", rig.AimPoint.X, rig.AimPoint.Y).Keep(out var aimPoint),
            new SceneObject("Grant point", 0.95f, rig.Height).Keep(out var grantPoint),
            UnitEffects.ShieldBubble(rig).Keep(out var bubble),
            UnitEffects.Gains(rig).Bind(out AddShieldOrHealth gains),
            HealthBars.ForHero(rig).Bind(out HealthBar bar),
        };
        // The clip names are the same for all heroes, so a new rig has to offer its animations
        // under these names.
        return root.With(new BaseHero
        {
            skeletonAnim = skeleton,
            healthBar = bar,
            addShieldOrHealth = gains,
            myTransform = root.Transform,
            posByBullets = aimPoint.Transform,
            posAddMySelf = grantPoint.Transform,
            shield = bubble,
            attack = ClipNames.Attack,
            idle = ClipNames.Idle,
            move = ClipNames.Move,
            die = ClipNames.Die,
            win = ClipNames.Win,
        });
    }
}
