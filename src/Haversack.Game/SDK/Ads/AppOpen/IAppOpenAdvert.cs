namespace Haversack.Game.SDK;

/// <summary>One loaded app-open advert, which can be shown once.</summary>
public interface IAppOpenAdvert
{
    Signal Closed { get; }

    /// <summary>Carries the text of the error.</summary>
    Signal<string> FailedToShow { get; }

    /// <summary>Carries the revenue in millionths of a dollar, when it is known.</summary>
    Signal<long?> Paid { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
