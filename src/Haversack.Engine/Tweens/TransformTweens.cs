/*
 * Makes tweens that start by themselves at the next tween update, since each adds itself to the
 * runner when it is built. Most go through Tween.Of with a getter, a setter and a mixing function;
 * paths and jumps have classes of their own. The start is read when play begins, after any delay,
 * so a delayed tween sets out from wherever the object then is. Nothing here ends an earlier
 * tween: if two write the same value, both run and the newer one, advanced later, has the last
 * word in each frame.
 */
namespace Haversack.Engine.Tweens;

/// <summary>Tweens of an object's place, size and turn. Those of one axis leave the others free for another tween.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Vector3.Lerp does not clamp, so back and elastic eases carry the object past its end: from 0
    /// to 10, OutBack stands near 10.9 at half time. The last step sets the end value itself.
    /// </summary>
    public static Tween TweenPosition(this Transform target, Vector3 end, float seconds) =>
        Tween.Of(target, static t => t.Position, static (t, v) => t.Position = v, end, seconds, Vector3.Lerp);

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so a Y written by another tween
    /// in the same frame survives.
    /// </summary>
    public static Tween TweenX(this Transform target, float end, float seconds) => Tween.Of(
        target, static t => t.Position.X, static (t, v) => t.Position = t.Position with { X = v }, end, seconds, float.Lerp);

    public static Tween TweenY(this Transform target, float end, float seconds) => Tween.Of(
        target, static t => t.Position.Y, static (t, v) => t.Position = t.Position with { Y = v }, end, seconds, float.Lerp);

    public static Tween TweenLocalPosition(this Transform target, Vector3 end, float seconds) =>
        Tween.Of(target, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, end, seconds, Vector3.Lerp);

    public static Tween TweenLocalX(this Transform target, float end, float seconds) => Tween.Of(
        target, static t => t.LocalPosition.X, static (t, v) => t.LocalPosition = t.LocalPosition with { X = v }, end, seconds, float.Lerp);

    public static Tween TweenLocalY(this Transform target, float end, float seconds) => Tween.Of(
        target, static t => t.LocalPosition.Y, static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v }, end, seconds, float.Lerp);

    /// <summary>
    /// The setter passes the end value along with the current one, so its lambda captures that and
    /// cannot be static like the others.
    /// </summary>
    public static Tween TweenScale(this Transform target, Vector3 end, float seconds) =>
        Tween.Of(target, static t => t.LocalScale, (t, v) => t.PassScale(v, end), end, seconds, Vector3.Lerp);

    /// <summary>
    /// Gives the same end to all three axes, Z included.
    /// </summary>
    public static Tween TweenScale(this Transform target, float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns to a local angle in degrees. Nothing is wrapped: from 0 to 720 is two turns.</summary>
    public static Tween TweenAngle(this Transform target, float end, float seconds) =>
        Tween.Of(target, static t => t.LocalAngle, static (t, v) => t.LocalAngle = v, end, seconds, float.Lerp);

    /// <summary>Moves through world points on straight segments, at an even speed when the ease is linear.</summary>
    public static Tween TweenPath(this Transform target, IEnumerable<Vector3> points, float seconds) =>
        new PathTween(target, points, seconds);

    /// <summary>Hops to a world point. The ease is linear unless told otherwise, since the arcs are the easing.</summary>
    public static Tween TweenJump(this Transform target, Vector3 end, float height, int jumps, float seconds) =>
        new JumpTween(target, end, height, jumps, seconds);

    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 end, float seconds) =>
        Tween.Of(target, static t => t.AnchoredPosition, static (t, v) => t.AnchoredPosition = v, end, seconds, Vector2.Lerp);

    /// <summary>
    /// As with TweenX, only one axis is replaced, so this can run beside TweenAnchoredY but not
    /// beside TweenAnchoredPosition, which writes both.
    /// </summary>
    public static Tween TweenAnchoredX(this RectTransform target, float end, float seconds) => Tween.Of(
        target,
        static t => t.AnchoredPosition.X,
        static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { X = v },
        end,
        seconds,
        float.Lerp);

    public static Tween TweenAnchoredY(this RectTransform target, float end, float seconds) => Tween.Of(
        target,
        static t => t.AnchoredPosition.Y,
        static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { Y = v },
        end,
        seconds,
        float.Lerp);

    public static Tween TweenSize(this RectTransform target, Vector2 end, float seconds) =>
        Tween.Of(target, static t => t.Size, static (t, v) => t.Size = v, end, seconds, Vector2.Lerp);
}
