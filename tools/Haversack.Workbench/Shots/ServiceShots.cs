/*
 * Shows three adverts, the consent form and a banner with the demo, all in one session. Each
 * advert is saved at a later moment than the one before, then watched to its end so that the next
 * starts on a clear screen.
 */
namespace Haversack.Workbench;

/// <summary>The house adverts and the consent form.</summary>
internal sealed class ServiceShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        foreach (var (name, seconds) in new[] { ("advert", 1.2), ("advert-heroes", 2.2), ("advert-watched", 3.2) })
        {
            AdsManager.Ins.ShowRewardedVideo(null);
            game.Wait(seconds);
            album.Save(game, name);
            game.WatchAdvert();
        }

        CmpWrapper.Instance.ShowConsentPopup(null);
        game.Settle();
        album.Save(game, "consent-form");
        game.Press("I agree");

        game.Services.Mediation.LoadBanner(BannerSize.Standard, BannerPosition.Top);
        Stage.Add(new SceneObject("Demo") { new AdsDemo() });
        game.Settle();
        album.Save(game, "advert-banner-and-demo");
    }
}
