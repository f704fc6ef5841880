namespace Haversack.Engine.Driving;

/// <summary>Brings things into view as a player would: with the wheel.</summary>
public static class DriverScrolling
{
    private const int MostTurns = 20;

    /// <summary>Scrolls every view around the target until it shows. Fails when such a view is hidden or covered.</summary>
    public static void ScrollTo(this Driver driver, Component target)
    {
        Stack<ScrollView> views = [];
        for (var above = target.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Object.Find<ScrollView>() is { } view)
            {
                views.Push(view);
            }
        }

        foreach (var view in views)
        {
            driver.Reveal(view, () =>
            {
                var area = target.RectTransform.WorldRect;
                var (a, b) = (view.DistanceFromStart(area.Min), view.DistanceFromStart(area.Max));
                return (Math.Min(a, b), Math.Max(a, b));
            });
        }
    }

    /// <summary>Scrolls a list until the row shows, and returns its cell.</summary>
    public static T ScrollToRow<T>(this Driver driver, RecyclingList list, int dataIndex)
        where T : ListCell
    {
        driver.Reveal(list, () => list.SpanInView(dataIndex));
        return (T)list.Cells.Single(cell => cell.DataIndex == dataIndex);
    }

    private static void Reveal(this Driver driver, ScrollView view, Func<(float Start, float End)> span)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            driver.WaitUntil(() => !view.IsMoving);
            var (start, end) = span();
            var toMiddle = Math.Clamp((start + end - view.ViewLength) / 2, -view.Offset, view.LargestOffset - view.Offset);
            if ((start >= -1 && end <= view.ViewLength + 1) || MathF.Abs(toMiddle) < 1)
            {
                return;
            }

            driver.TurnWheel(Reach.PointOn(view.Object), -toMiddle / ScrollView.WheelStep);
        }

        throw new DriverException($"The wheel does not bring the target into {view.Object.Path}.");
    }
}
