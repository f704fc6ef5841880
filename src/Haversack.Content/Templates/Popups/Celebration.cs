namespace Haversack.Content.Templates;

/// <summary>The picture at the head of a popup that brings good news.</summary>
internal static class Celebration
{
    private static readonly ParticleStyle Twinkles = new(EffectArt.Star)
    {
        Rate = 7,
        Size = (26, 52),
        Lifetime = (0.8, 1.3),
        Speed = (20, 60),
        Spin = (-90, 90),
        Shape = EmitterShape.Ring,
        Area = new Vector2(360),
        SizeOverLife = Curve.Even(0, 1, 0),
    };

    /// <summary>A prize in front of turning rays and twinkling stars.</summary>
    public static SceneObject Of(Sprite prize, Placement place) => new("Celebration", place)
    {
        Pictures.Of(EffectArt.Rays, Placement.Fill(-50)).Tinted(Palette.Gold).Keep(out var rays),
        new SceneObject("Twinkles", Layouts.Cell) { new ParticleEmitter(Twinkles) { Color = Palette.Gold.Shade, PlayWhenEnabled = true } },
        Pictures.Of(prize, Placement.Fill(20)),
        new AutoRotateObject { rotateTrns = rays.Transform, rotateTime = 14 },
    };
}
