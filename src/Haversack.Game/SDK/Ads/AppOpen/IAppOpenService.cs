namespace Haversack.Game.SDK;

/// <summary>The network that supplies app-open adverts. It answers on the main thread.</summary>
public interface IAppOpenService
{
    Signal<AppState> AppStateChanged { get; }

    void Initialize(Action onComplete);

    /// <summary>Answers with an advert, or with the text of an error.</summary>
    void Load(string unitId, Action<IAppOpenAdvert?, string?> answer);
}
