namespace Haversack.Game.SDK;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> onDismissed);
}
