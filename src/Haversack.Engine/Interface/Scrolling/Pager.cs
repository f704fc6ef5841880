namespace Haversack.Engine.Interface;

/// <summary>A scroll view that comes to rest with one child of its content, a page, in its middle.</summary>
public sealed class Pager(Axis axis, SceneObject content) : ScrollView(axis, content)
{
    /// <summary>A release faster than this, in design pixels a second, turns the page however short the drag was.</summary>
    private const float FlickSpeed = 400;

    /// <summary>The page that is shown, or is on its way in.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.ChildCount;

    public Signal<int> PageChanged { get; } = new();

    public void GoToPage(int page)
    {
        if (PageCount == 0)
        {
            return;
        }

        Content.Object.Find<LayoutGroup>()?.Arrange();
        page = Math.Clamp(page, 0, PageCount - 1);
        GlideTo(OffsetOf(page));
        if (page != Page)
        {
            Page = page;
            PageChanged.Dispatch(page);
        }
    }

    private protected override void OnLetGo(float speed)
    {
        var nearest = Enumerable.Range(0, PageCount).MinBy(page => MathF.Abs(OffsetOf(page) - Offset));
        GoToPage(nearest == Page && MathF.Abs(speed) > FlickSpeed ? Page + MathF.Sign(speed) : nearest);
    }

    // One page a turn, however many notches a touchpad reports for it.
    private protected override void OnWheel(float notches)
    {
        if (!IsMoving)
        {
            GoToPage(Page - MathF.Sign(notches));
        }
    }

    // In the content's own space, which holds while a popup around it is still scaled to nothing.
    private float OffsetOf(int index)
    {
        var page = Content.GetChild(index).RectTransform;
        var middle = page.LocalPosition.XY() + page.Rect.Center;
        return (Axis == Axis.Horizontal ? middle.X - Content.Rect.Min.X : Content.Rect.Max.Y - middle.Y) - (ViewLength / 2);
    }
}
