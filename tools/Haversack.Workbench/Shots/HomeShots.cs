namespace Haversack.Workbench;

/// <summary>The home screen of a new player, in a chapter of each theme, and in the anomaly mode.</summary>
internal sealed class HomeShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        album.Save(game, "home-fresh");
        foreach (var chapter in new[] { 2, 7, 14, 21 })
        {
            PlayerModel.PlayerCampaignInfo.currentChapter = chapter;
            PlayerModel.PlayerCampaignInfo.UpdateProcess(7, chapter);
            game.OpenTab("Battle");
            album.Save(game, $"home-chapter-{chapter + 1:00}");
        }

        game.Press("Switch mode");
        album.Save(game, "home-anomaly");
    }
}
