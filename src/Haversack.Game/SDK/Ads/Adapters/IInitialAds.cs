namespace Haversack.Game.SDK;

/// <summary>The set-up of an advert adapter.</summary>
public interface IInitialAds
{
    void Initialize();

    IAdsLogger Logger { get; set; }

    void SetLogger(IAdsLogger logger);
}
