namespace Haversack.Workbench;

/// <summary>What a player can do with the advert on screen.</summary>
public static class SessionAdverts
{
    /// <summary>Watches it to its end and takes the reward.</summary>
    public static void WatchAdvert(this GameSession game)
    {
        var card = game.Find<AdvertCard>();
        game.WaitUntil(() => card.IsWatched);
        game.Press(card.finish);
    }

    public static void CloseAdvertEarly(this GameSession game) => game.Press(game.Find<AdvertCard>().close);
}
