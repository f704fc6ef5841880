/*
 * The hole is focusTrs, and the four panels are sized from it to fill the rest of holderTrs. They
 * do not follow it by themselves, so each change of the hole has to be followed by
 * UpdateViewByCover. SetHole does that once, and ResizeHole on each update of its tween.
 */
namespace QZLib.UI;

/// <summary>Four dark panels that cover the screen but for a rectangular hole.</summary>
public sealed class FocusItem : Component
{
    private const float MoveSeconds = 0.4f;
    private const float TargetMargin = 30;

    public required RectTransform holderTrs;
    public required RectTransform focusTrs;
    public required RectTransform rightTrs;
    public required RectTransform leftTrs;
    public required RectTransform upTrs;
    public required RectTransform downTrs;

    public RectTransform FocusTrs => focusTrs;

    public void ShowView(RectTransform target) => SetHole(target.Position, target.Size + new Vector2(TargetMargin));

    /// <summary>Closes the hole from the whole screen onto a place.</summary>
    public Tween ShowViews(Vector3 position, Vector2 pivotDeltaSize)
    {
        // The hole starts 200 larger than the screen in both directions and shrinks from there.
        SetHole(position, Display.Size + new Vector2(200, 200));
        return ResizeHole(pivotDeltaSize);
    }

    /// <summary>Opens the hole past the screen's edges.</summary>
    public Tween CloseToComplete() => ResizeHole(Display.Size + new Vector2(200, 800));

    public void UpdateViewByCover()
    {
        // In a holder 1000 wide, a hole 200 wide at x = 100 gives a slack of 400, so the left
        // panel gets 500 and the right one 300. Position is taken from the holder's centre.
        var slack = (holderTrs.Size - focusTrs.Size) / 2;
        var (before, after) = (slack + focusTrs.AnchoredPosition, slack - focusTrs.AnchoredPosition);
        rightTrs.ChangeSizeX(after.X);
        leftTrs.ChangeSizeX(before.X);
        // The upper and lower panels are inset to the hole's width, so they do not overlap the
        // side panels and darken the corners twice.
        foreach (var (panel, height) in (ReadOnlySpan<(RectTransform, float)>)[(upTrs, after.Y), (downTrs, before.Y)])
        {
            panel.SetLeft(before.X);
            panel.SetRight(after.X);
            panel.ChangeSizeY(height);
        }
    }

    private void SetHole(Vector3 position, Vector2 size)
    {
        (focusTrs.Position, focusTrs.SizeDelta) = (position, size);
        UpdateViewByCover();
    }

    private Tween ResizeHole(Vector2 size) => focusTrs.TweenSize(size, MoveSeconds).EachUpdate(UpdateViewByCover);
}
