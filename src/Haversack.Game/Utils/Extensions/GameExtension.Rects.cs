/*
 * Edits one component of a rectangle's position, size or offsets and keeps the other, and refills
 * a container with a wanted number of children.
 */
namespace QZLib;

public static partial class GameExtension
{
    public static void ChangeAnchorX(this RectTransform rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void ChangeAnchorY(this RectTransform rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    public static void ChangeSizeX(this RectTransform rect, float x) => rect.SizeDelta = rect.SizeDelta with { X = x };

    public static void ChangeSizeY(this RectTransform rect, float y) => rect.SizeDelta = rect.SizeDelta with { Y = y };

    public static void SetLeft(this RectTransform rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// The right inset is stored negated: 20 gives an OffsetMax.X of -20.
    /// </summary>
    public static void SetRight(this RectTransform rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    /// <summary>Leaves exactly <paramref name="count"/> children shown, copying the template for those that are missing.</summary>
    public static void DetachAndReSpawnChild(this RectTransform t, Component template, int count)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            t.GetChild(i).Hide();
        }

        for (var i = 0; i < count; i++)
        {
            // ChildCount is read afresh on each pass, so copies placed under t count at once. With
            // 2 children and a count of 4, the first two are shown and two copies follow. A count
            // of 0 leaves the existing children hidden.
            if (i < t.ChildCount)
            {
                t.GetChild(i).Show();
            }
            else
            {
                template.Object.Copy(t);
            }
        }
    }
}
