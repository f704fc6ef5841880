namespace Haversack.Workbench;

/// <summary>Proves that the game is not stuck, by walking from wherever it is to a clean home screen with the pointer.</summary>
internal static class WayHome
{
    private const int MostSteps = 60;

    /// <summary>How many steps it waits for a known way out to appear, before it tries whatever else is in reach.</summary>
    private const int Patience = 8;

    /// <summary>The buttons that lead out, by name and in order of preference.</summary>
    private static readonly string[] WaysOut = ["Leave", "Close", "Back", "Continue", "No thanks", "Outside", "Exit", "Battle"];

    public static void Walk(GameSession game, Action<string> note)
    {
        var stepsWithoutWayOut = 0;
        game.Settle();
        for (var step = 0; new Survey() is var view && !IsHome(view); step++)
        {
            Invariants.Require(step < MostSteps, $"There is no way back to the home screen.");
            var choices = WaysOut.SelectMany(name => view.Reachable.Where(entry => entry.Target.Name == name)).Take(1).ToList();
            if (choices.Count == 0 && ++stepsWithoutWayOut > Patience)
            {
                choices = view.Reachable;
            }

            if (choices.Count > 0)
            {
                var (target, point) = choices[step % choices.Count];
                note($"Walk home: tap {target.Path}");
                game.TapAt(point);
            }

            game.Settle();
        }

        CheckNothingIsLeftOver();
    }

    private static bool IsHome(Survey view) =>
        view.Awake.OfType<GamePlayScreen>().SingleOrDefault() is { } home
        && UIManager.Ins.tabs.Select(tab => tab.btn.Object).Append(home.beginBattle.Object)
            .All(button => view.Reachable.Exists(entry => entry.Target == button));

    private static void CheckNothingIsLeftOver()
    {
        var leftOver = new Survey().Awake.Find(shown => shown is Bag or ItemWeapon or LootChest or BaseCharacter or BaseHero or UIPopup
            or (BaseView and not GamePlayScreen));
        Invariants.Require(leftOver is null, $"{leftOver} is still there on the home screen.");
        Invariants.Require(!BattleController.IsInBattleMode, $"A battle goes on behind the home screen.");
        Invariants.Require(!GameController.IsPopupOn, $"A popup counts as open on the home screen.");
        Invariants.Require(!AllBuffCard.Ins.buffCardItems.Exists(card => card.IsUnlock), $"A card has outlasted its battle.");
    }
}
