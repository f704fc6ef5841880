namespace Haversack.Services;

/// <summary>The stock of adverts behind both advert stand-ins: cards about the game itself, shown one at a time and in turn.</summary>
public sealed class HouseAdverts
{
    internal const string NoStock = "There is no advert.";
    internal const string ShowFailure = "The advert could not be shown.";

    private SceneObject? _shown;
    private int _turn;

    /// <summary>While false, loads fail and no rewarded advert is available.</summary>
    public bool HasAdverts { get; set; } = true;

    public bool FailsToShow { get; set; }

    public bool IsShowing => _shown is not null;

    /// <summary>Shows the next card, unless that fails. When the player closes it, tells whether it was watched to its end.</summary>
    internal bool TryShow(bool hasReward, Action? onClick, Action<bool> onClosed)
    {
        if (FailsToShow || IsShowing)
        {
            return false;
        }

        var shown = _shown = StandIns.ShowOverGame(AdvertTemplates.Card(HousePitch.InTurn(_turn++), hasReward).Bind(out AdvertCard card));
        card.picture.Clicked.AddListener(() => onClick?.Invoke());
        card.Closed.AddListener(isWatched =>
        {
            _shown = null;
            shown.Hide();
            shown.Destroy();
            onClosed(isWatched);
        });
        return true;
    }
}
