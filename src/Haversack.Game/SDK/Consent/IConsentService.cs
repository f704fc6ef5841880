namespace Haversack.Game.SDK;

/// <summary>Knows whether the player must be asked for consent, and supplies the form that asks.</summary>
public interface IConsentService
{
    bool HasForm { get; }

    ConsentStatus Status { get; }

    void UpdateInformation(ConsentRequest request, Action<ConsentError?> answer);

    /// <summary>Answers with a form or an error, possibly on another thread.</summary>
    void LoadForm(Action<IConsentForm?, ConsentError?> answer);
}
