namespace Haversack.Content.Templates;

/// <summary>The bars over heroes and enemies. Measures are design pixels, so that the texts match those of the interface.</summary>
internal static class HealthBars
{
    /// <summary>How far above its unit's head a bar stands, in world units.</summary>
    public const float Clearance = 0.16f;

    private const float Rim = 4;

    /// <summary>The size of the shield text's sprite tag.</summary>
    private const float ShieldTagSize = 4;

    public static SceneObject ForHero(CharacterRig rig) => Build(rig, new Vector2(168, 40), Palette.Green, Icons.Elite, facing: 1);

    public static SceneObject ForEnemy(CharacterRig rig, EnemyType rank) => rank switch
    {
        EnemyType.Boss => Build(rig, new Vector2(200, 28), Palette.Red, Icons.Skull, facing: -1),
        _ => Build(rig, new Vector2(rank == EnemyType.Elite ? 120 : 96, 22), Palette.Red, Icons.Elite, facing: -1),
    };

    /// <param name="facing">-1 on a mirrored unit: its bar is mirrored back. The shield text does that by itself.</param>
    private static SceneObject Build(CharacterRig rig, Vector2 size, Tone tone, Sprite mark, float facing)
    {
        var inner = size - new Vector2(2 * Rim);
        return new SceneObject("Health bar", 0, rig.Height + Clearance)
        {
            new SceneObject("Upright")
            {
                Strip("Frame", Shapes.Box(Palette.Ink, 20), size, out _),
                Strip("Groove", Shapes.Box(Palette.Dusk.Shade, 20), inner, out _),
                Strip("Trail", Shapes.Box(Palette.Paper, 20), inner, out var trail),
                Strip("Fill", Shapes.Filling(tone), inner, out var fill),
                Labels.OnColor("", 30, Placement.Center(size.X, 44).At(0, 2)).Bind(out RichText health),
                Pictures.Of(mark, Placement.Center(48, 48).At((-size.X / 2) - 12, 4)).Keep(out var eliteMark),
            }.Scaled(facing, 1),
            Labels.OnColor("", 30, Placement.Center(200, 48).At(0, (size.Y / 2) + 24))
                .WithIcon(Icons.Shield, ShieldTagSize)
                .Bind(out RichText shield),
            new HealthBar
            {
                fill = fill,
                fillTransition = trail,
                shieldObj = shield.Object,
                eliteEmbodyIcon = eliteMark,
                txtCurrentShield = shield,
                txtCurrentHealth = health,
            },
        }.Scaled(1 / Display.PixelsPerUnit);
    }

    /// <summary>Scaled so that the sprite keeps its own height, and with it its round ends.</summary>
    private static SceneObject Strip(string name, Sprite sprite, Vector2 size, out SpriteClip clip)
    {
        var scale = size.Y / sprite.WorldSize.Y;
        var renderer = new SpriteRenderer(sprite) { Size = size / scale };
        clip = renderer.Clip;
        return new SceneObject(name) { renderer }.Scaled(scale);
    }
}
