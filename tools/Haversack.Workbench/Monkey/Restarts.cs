namespace Haversack.Workbench;

/// <summary>Quits wherever the game is and starts it again through its start-up scene, at once or on another day.</summary>
internal sealed class Restarts(GameSession game, Random dice, Coverage coverage, Action<string> note)
{
    private const int MostStepsToLoad = 200;

    /// <summary>The negative one is a clock that was set back.</summary>
    private static readonly double[] HoursLater = [0, 0, 0, 1, 13, 24, 24, 24, 24 * 8, 24 * 40, -30];

    public void Restart()
    {
        var hours = dice.Any(HoursLater);
        note($"Restart {hours} hours later");
        var before = Possessions.List();
        game.RestartFromStartUp(TimeSpan.FromHours(hours));
        FidgetUntilLoaded();

        var lost = before.Except(Possessions.List()).ToList();
        Invariants.Require(lost.Count == 0, $"The restart changed {string.Join(", ", lost)}.");

        // Short chapters bring the end of a battle, where most races are, far more often.
        if (dice.OneIn(3))
        {
            var waves = dice.Next(1, 5);
            note($"Chapters have {waves} waves");
            BattleStaging.ShortenChapters(waves);
        }
    }

    private void FidgetUntilLoaded()
    {
        for (var step = 0; Stage.FindScene(SceneName.MAIN_SCENE) is null; step++)
        {
            Invariants.Require(step < MostStepsToLoad, $"The game does not get past its start-up scene.");
            var view = new Survey();
            coverage.Note(view);
            if (dice.OneIn(30))
            {
                game.Minimise(60);
            }
            else
            {
                game.TapAt(view.Reachable.Count > 0 ? dice.Any(view.Reachable).Point : dice.Anywhere());
            }

            game.Frames(5);
        }

        game.Frames(2);
    }
}
