namespace Haversack.Content.Kit;

/// <summary>The ways in which a new or improved thing appears, from a plain pop (level 0) to a burst of light (level 2).</summary>
public static class Reveals
{
    /// <summary>The item over rays and a halo, with a <see cref="ClipPlayer"/> that has a clip for each level.</summary>
    public static SceneObject Around(SceneObject item, Placement place, out Image flare, out Image halo)
    {
        var size = place.SizeDelta.Y;
        var reveal = Layouts.Group(
            "Reveal",
            place,
            Pictures.Of(EffectArt.Rays, Placement.Center(size * 2.2f, size * 2.2f)).Bind(out flare),
            Pictures.Of(EffectArt.Halo, Placement.Center(size * 1.5f, size * 1.5f)).Bind(out halo),
            item);
        flare.Alpha = halo.Alpha = 0;
        return reveal.With(new ClipPlayer
        {
            Clips =
            [
                Clip(0, item.Transform, flare, halo, overshoot: 1.1f, afterglow: 0.12f),
                Clip(1, item.Transform, flare, halo, overshoot: 1.2f, afterglow: 0.3f),
                Clip(2, item.Transform, flare, halo, overshoot: 1.35f, afterglow: 0.55f),
            ],
        });
    }

    private static ObjectClip Clip(int level, Transform item, Image flare, Image halo, float overshoot, float afterglow) =>
        new ObjectClip(GachaItemView.ClipName(level), 0.7f + (0.25f * level))
            .Scale(item, (0, 0.2), (0.2, overshoot), (0.35, 0.96), (0.45, 1))
            .Scale(halo.Transform, (0, 0.3), (0.6, overshoot * overshoot, Ease.OutCubic))
            .Alpha(halo, (0, 1), (0.2, 1), (0.6, 0))
            .Scale(flare.Transform, (0, 0.3), (0.3, overshoot), (1, 1))
            .Angle(flare.Transform, (0, 0), (1, -60, Ease.OutCubic))
            .Alpha(flare, (0, 0), (0.2, 0.4 + afterglow), (1, afterglow));
}
