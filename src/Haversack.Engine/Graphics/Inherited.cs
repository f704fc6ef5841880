namespace Haversack.Engine.Graphics;

/// <summary>The sum of the canvas groups, masks and scale tweens above an object. The clip is in the world.</summary>
internal readonly record struct Inherited(float Alpha, Rect Clip, bool BlocksPointer, bool Interactable)
{
    public static Inherited Screen => new(1, Display.WorldRect, BlocksPointer: true, Interactable: true);

    /// <summary>While tweens are scaling the object, how many times larger it is going to be, and at least 1; null at rest.</summary>
    public float? Growth { get; private init; }

    public Inherited Under(Transform transform) => transform.Growth is { } growth ? this with { Growth = (Growth ?? 1) * growth } : this;

    public Inherited Under(CanvasGroup group) => this with
    {
        Alpha = Alpha * group.Alpha,
        BlocksPointer = BlocksPointer && group.BlocksPointer,
        Interactable = Interactable && group.Interactable,
    };

    public Inherited Under(Mask mask) => this with { Clip = Clip.Intersect(mask.RectTransform.WorldRect) };
}
