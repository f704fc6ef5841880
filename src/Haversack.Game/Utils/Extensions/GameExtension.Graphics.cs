/*
 * Extends images, renderers, materials and buttons with short operations for placing, fading,
 * scaling and popping up.
 */
namespace QZLib;

public static partial class GameExtension
{
    public static void SetAnchor(this Image image, Vector2 anchor) => image.RectTransform.AnchoredPosition = anchor;

    public static void ChangeAlpha(this Renderer graphic, float a) => graphic.Alpha = a;

    public static void ChangeAlpha(this Material material, float a) => material.Color = material.Color.WithAlpha(a);

    /// <summary>Shows the sprite, scaled so that its longer side measures <paramref name="viewSize"/>.</summary>
    public static void SetScaleByViewSize(this Image image, Sprite sprite, float viewSize)
    {
        image.Show();
        image.Sprite = sprite;
        image.SetNativeSize();
        // One factor for all axes keeps the proportions: a 200 by 100 sprite with a view size of
        // 50 gets the scale 0.25.
        image.Transform.LocalScale = new Vector3(viewSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
    }

    /// <summary>Pops the button up from nothing.</summary>
    public static TweenSequence ShowButton(this Button button)
    {
        var transform = button.Transform;
        transform.LocalScale = Vector3.Zero;
        // Overshoots to 1.15 and then settles at 1, so the button ends at its normal size after
        // 0.25 in all.
        return Tween.Sequence().Then(transform.TweenScale(1.15f, 0.2f)).Then(transform.TweenScale(1, 0.05f));
    }
}
