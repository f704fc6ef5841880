/*
 * Runs Tour.Take, then requires each PopupList.All type among UIPopup.Popups' keys; extra keys are
 * allowed.
 */
namespace Haversack.Game.Tests.Shell;

public sealed class TourTests
{
    [Fact]
    public void TheTourOpensEveryPopup()
    {
        using var game = new GameSession();
        Tour.Take(game);
        Assert.Empty(PopupList.All.Select(popup => popup.Type).Except(UIPopup.Popups.Keys));
    }
}
