namespace Haversack.Engine.Graphics;

/// <summary>The sum of the canvas groups and masks above an object. The clip is in the world.</summary>
internal readonly record struct Inherited(float Alpha, Rect Clip, bool BlocksPointer, bool Interactable)
{
    public static Inherited Screen => new(1, Display.WorldRect, BlocksPointer: true, Interactable: true);

    public Inherited Under(CanvasGroup group) =>
        new(Alpha * group.Alpha, Clip, BlocksPointer && group.BlocksPointer, Interactable && group.Interactable);

    public Inherited Under(Mask mask) => this with { Clip = Clip.Intersect(mask.RectTransform.WorldRect) };
}
