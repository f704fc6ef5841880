namespace Haversack.Workbench;

/// <summary>Plays one seed: spells of random actions in changing moods, with the invariants checked after each action.</summary>
internal sealed class Monkey
{
    private const int ActionsPerPicture = 100;
    private const int PictureWidth = 135;
    private const int ActionsShownWithFault = 12;

    private readonly GameSession _game;
    private readonly Random _dice;
    private readonly Coverage _coverage = new();
    private readonly StallWatch _stallWatch = new();
    private readonly Moves _moves;
    private readonly List<string> _history = [];
    private int _actions;
    private int _walksHome;

    private Monkey(GameSession game, Random dice)
    {
        (_game, _dice) = (game, dice);
        _moves = new Moves(game, dice, _coverage, _history.Add);
    }

    /// <summary>An odd seed starts from a fresh save, an even one from a rich save.</summary>
    /// <param name="traceFolder">Receives the list of all actions, the end of the log and a picture of the last moment.</param>
    public static MonkeyReport Play(int seed, int actions, string? traceFolder = null)
    {
        var dice = new Random(seed);
        var settings = new RunSettings { Seed = seed };
        using var game = seed % 2 == 1 ? new GameSession(settings) : GameSession.Prepared(() => RichSave.Fill(dice), settings);
        var monkey = new Monkey(game, dice);
        var fault = monkey.FindFault(actions);
        if (traceFolder is not null)
        {
            game.SaveScreenshot(Path.Combine(traceFolder, $"seed-{seed}.png"));
            File.WriteAllLines(Path.Combine(traceFolder, $"seed-{seed}.txt"), monkey._history);
            File.WriteAllLines(Path.Combine(traceFolder, $"seed-{seed}.log"), game.LogLines.Select(line => $"{line}"));
        }

        return new MonkeyReport(seed, monkey._actions, monkey._walksHome, [.. monkey._coverage.Reached], fault);
    }

    private string? FindFault(int actions)
    {
        try
        {
            while (_actions < actions)
            {
                var mood = Mood.Draw(_dice);
                PlaySpell(mood, Math.Min(_actions + _dice.Next(mood.MostActions), actions));
            }

            return null;
        }
        catch (Exception fault)
        {
            // Also what the game throws at the monkey's own questions: the seed must be reported whatever went wrong.
            var lastActions = string.Join("\n  ", _history.TakeLast(ActionsShownWithFault));
            return $"{(fault is DriverException ? fault.Message : fault)}\nThe last actions:\n  {lastActions}";
        }
    }

    private void PlaySpell(Mood mood, int lastAction)
    {
        while (_actions < lastAction)
        {
            _actions++;
            var view = new Survey();
            _coverage.Note(view);
            _stallWatch.Check(view);
            _moves.MakeOne(mood, view);
            Invariants.Check();
            if (_actions % ActionsPerPicture == 0)
            {
                new Screenshot(PictureWidth).Dispose();
                _game.Frame();
                Invariants.CheckTexts(_game.Texts());
            }
        }

        if (_dice.OneIn(2))
        {
            WayHome.Walk(_game, _history.Add);
            Invariants.Check();
            _walksHome++;
        }
    }
}
