namespace Haversack.Engine.Tweens;

/// <summary>The curve of each <see cref="Ease"/>. Only the "in" curves are written out; the others are their mirror images.</summary>
public static class EaseCurves
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The eased share for a share of time. Exactly 0 and 1 at the ends; back and elastic overshoot in between.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(time, 0, 1);
        }

        // After Linear, the enumeration lists each family as in, out, in-out.
        var variant = (ease - Ease.InQuad) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - (In(family, 2 - (2 * time)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (((BackOvershoot + 1) * t) - BackOvershoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    // Four parabolic hops, each twice as long and four times as high as the one before; the last is cut at its top.
    private static float Bounce(float t)
    {
        var x = t * 11;
        (float top, float halfWidth) = x switch
        {
            < 1 => (0.5f, 0.5f),
            < 3 => (2f, 1f),
            < 7 => (5f, 2f),
            _ => (11f, 4f),
        };
        return ((halfWidth * halfWidth) - ((x - top) * (x - top))) / 16;
    }
}
