/*
 * Pairs each way of playing with the judge of its results, along with how many seeds it takes and
 * how many share a process. The single-battle trials play their battle as soon as Play is called.
 * A campaign is an iterator, so each battle is played only when the caller asks for the next one,
 * and the session must live until the enumeration ends.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>The trials that the balance must pass, the longest first.</summary>
internal static class Trials
{
    public static Trial[] All { get; } =
    [
        new("campaign", Seeds: 5, SeedsPerRun: 1, (game, _) => Campaign(game), Targets.JudgeCampaigns),
        new("first", Seeds: 60, SeedsPerRun: 10, (game, _) => [FreshBattle(game, chapter: 1)], Targets.JudgeFirstChapter),
        new("sixth", Seeds: 40, SeedsPerRun: 10, (game, _) => [FreshBattle(game, Targets.EarlyChapter)], Targets.JudgeSkippingAhead),
        new("healer", Seeds: 30, SeedsPerRun: 10, (game, seed) => [HealerBattle(game, seed)], Targets.JudgeHealers),
        new("idle", Seeds: 20, SeedsPerRun: 20, (game, _) => [new Fighter(game).Play()], Targets.JudgeIdlers),
    ];

    /// <summary>Only the way to the chapter is opened; nothing comes with it.</summary>
    private static BattleRecord FreshBattle(GameSession game, int chapter)
    {
        // currentChapter counts from 0 and chapter from 1: for chapter 6 the loop stops at 5, and
        // for chapter 1 it does nothing.
        while (PlayerModel.PlayerCampaignInfo.currentChapter + 1 < chapter)
        {
            PlayerModel.PlayerCampaignInfo.ChapterUp();
        }

        game.Restart();
        return new SensibleFighter(game, new GemBudget()).Play();
    }

    /// <summary>
    /// Seeds 0, 1 and 2 give waves 1, 2 and 3; after FullWaveCount seeds it starts over at 1.
    /// </summary>
    private static BattleRecord HealerBattle(GameSession game, int seed) =>
        new Healer(game, unarmedWave: 1 + (seed % EnemySpawnData.FullWaveCount)).Play();

    private static IEnumerable<BattleRecord> Campaign(GameSession game)
    {
        var player = new Campaigner(game);
        // The progress is read again after each battle. Counted from 0 it is 23 while chapter 24
        // is being played, so only winning that chapter ends the loop before the cap.
        for (var i = 0; i < Targets.MostBattlesToLastChapter && PlayerModel.PlayerCampaignInfo.currentChapter < Targets.LastChapter; i++)
        {
            yield return player.PlayNext();
        }
    }
}
