/*
 * Answers app-open requests from the shared HouseAdverts stock. A load yields a one-use Advert or
 * the no-stock text, and showing that advert puts up a card without a reward. Since the stock
 * shows one card at a time, an advert cannot be shown while another is up.
 */
namespace Haversack.Services;

/// <summary>Stands in for the network of app-open adverts. It is a component in order to hear when the game is minimised.</summary>
public sealed class HouseAppOpen(HouseAdverts adverts) : Component, IAppOpenService
{
    public Signal<AppState> AppStateChanged { get; } = new();

    public void Initialize(Action onComplete) => StandIns.Later(onComplete);

    /// <summary>
    /// Stock is checked at the call, although the answer comes later.
    /// </summary>
    public void Load(string unitId, Action<IAppOpenAdvert?, string?> answer) =>
        StandIns.Later(adverts.HasAdverts ? () => answer(new Advert(adverts), null) : () => answer(null, HouseAdverts.NoStock));

    protected override void OnApplicationPaused(bool paused) =>
        AppStateChanged.Dispatch(paused ? AppState.Background : AppState.Foreground);

    private sealed class Advert(HouseAdverts adverts) : IAppOpenAdvert
    {
        private bool _isSpent;

        public Signal Closed { get; } = new();

        public Signal<string> FailedToShow { get; } = new();

        public Signal<long?> Paid { get; } = new();

        public bool CanShow => !_isSpent && !adverts.IsShowing;

        /// <summary>
        /// Spends the advert even when showing fails, so another try needs a new load.
        /// </summary>
        public void Show()
        {
            _isSpent = true;
            var isShown = adverts.TryShow(hasReward: false, onClick: null, _ => Closed.Dispatch());
            StandIns.Later(isShown ? () => Paid.Dispatch(0) : () => FailedToShow.Dispatch(HouseAdverts.ShowFailure));
        }

        public void Destroy() => _isSpent = true;
    }
}
