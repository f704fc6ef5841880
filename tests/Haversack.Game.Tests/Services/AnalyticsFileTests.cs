using System.Text.Json;

namespace Haversack.Game.Tests.Services;

public sealed class AnalyticsFileTests
{
    [Fact]
    public void TheFileTellsOfAWonChapterItsTripledRewardAndALostOne()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(new RunSettings { DataFolder = folder.Path });
        var player = new BattlePlayer(game);

        player.WinChapter();
        game.Press(game.WaitForResult().collectX3Btn);
        game.WatchAdvert();
        game.Restart();
        player.Begin().Fight();
        BattleStaging.KillHero();
        game.WaitForResult();

        var events = File.ReadLines(Path.Combine(folder.Path, "analytics.jsonl"))
            .Select(line => JsonElement.Parse(line))
            .Select(line => $"{line.GetProperty("name")} {line.GetProperty("parameters")}");
        Assert.Equal(
            [
                """start_level {"level":"1"}""",
                """win_level {"level":"1"}""",
                """reward_ads_success {"where":"x3_coin"}""",
                """start_level {"level":"2"}""",
                """lose_level {"level":"2","wave":"1"}""",
            ],
            events.Where(line => !line.StartsWith("ad_", StringComparison.Ordinal)));
    }
}
