/*
 * Chooses and carries out one random action at a time. MakeOne weighs the possible moves against
 * the mood and the survey, rolls for one and may let some frames pass afterwards. Moves that need
 * a target share AimAtTarget, which favours what has seldom been pressed, and drags share Carry.
 * The same Random drives it throughout, so adding, removing or reordering a draw changes what a
 * seed plays.
 */
namespace Haversack.Workbench;

/// <summary>The monkey's actions. Each is told to <paramref name="note"/> before it is made, and ends with the pointer up.</summary>
internal sealed class Moves(GameSession game, Random dice, Coverage coverage, Action<string> note)
{
    private const double SlowFrameSeconds = 0.1;
    private const float ShunnedWeight = 0.01f;

    private readonly Restarts _restarts = new(game, dice, coverage, note);
    /// <summary>
    /// Counts by scene path, so an object that is created anew at the same path keeps its count.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];

    public void MakeOne(Mood mood, Survey view)
    {
        var items = view.Reachable.FindAll(entry => entry.Target.Find<ItemWeapon>() is not null);
        var isWaitingWorthIt = game.Services.Adverts.IsShowing || (BattleController.IsInBattleMode && !BattleController.IsBetweenWaves);
        // Weights count relative to their sum. Aiming happens inside the lambdas, so only the
        // chosen move draws a target, counts a press and writes a note. The weight of 0 keeps
        // DragItem from choosing out of an empty list. Dividing by MostActions keeps long spells
        // from having more restarts than short ones.
        List<Move> moves =
        [
            new(45, () => game.TapAt(AimAtTarget("Tap", mood, view))),
            new(10, () => DoubleClick(AimAtTarget("Double click", mood, view))),
            new(5, () => game.TapAt(AimAnywhere("Tap"))),
            new(3, () => Carry(AimAtTarget("Hold", mood, view), Vector2.Zero)),
            new(4, () => Carry(dice.OneIn(2) ? AimAtTarget("Drag", mood, view) : AimAnywhere("Drag"), dice.Anywhere())),
            new(items.Count > 0 && GameController.IsBoardOpen ? 100 : 0, () => DragItem(dice.Any(items), mood)),
            new(5, () => game.TurnWheel(AimAnywhere("Wheel"), dice.Between(-8, 8))),
            new(isWaitingWorthIt ? 40 : 5, Wait),
            new(0.5f, Minimise),
            new(50f / mood.MostActions, _restarts.Restart),
        ];
        dice.ByWeight(moves, move => move.Weight).Make();
        // A Haste of 0.9 leaves a pause of 1 to 24 frames after about one action in ten.
        if (dice.NextDouble() > mood.Haste)
        {
            game.Frames(dice.Next(1, 25));
        }
    }

    /// <summary>Prefers what it has pressed least, which leads it into the far corners.</summary>
    private Vector2 AimAtTarget(string move, Mood mood, Survey view)
    {
        if (view.Reachable.Count == 0)
        {
            return AimAnywhere(move);
        }

        var (chosen, point) = dice.ByWeight(view.Reachable, aim => WeightOf(aim.Target));
        var path = chosen.Path;
        _presses[path] = _presses.GetValueOrDefault(path) + 1;
        note($"{move} {path}");
        return point;

        // A button never pressed weighs 0.3 + 1 = 1.3, and after nine presses 0.3 + 0.1 = 0.4. The
        // 0.3 keeps worn-out targets in play. A shunned button starts at 0.013, and a target that
        // is neither button nor chest at 0.13.
        float WeightOf(SceneObject target) =>
            (mood.Shunned.Contains(target.Name) ? ShunnedWeight : 1)
            * (target.Find<Button>() is null && target.Find<LootChest>() is null ? 0.1f : 1)
            * (0.3f + (1f / (1 + _presses.GetValueOrDefault(target.Path))));
    }

    private Vector2 AimAnywhere(string move)
    {
        var point = dice.Anywhere();
        note($"{move} at {point}");
        return point;
    }

    private void DoubleClick(Vector2 point)
    {
        game.TapAt(point);
        game.Frames(dice.OneIn(2) ? 0 : dice.Next(15));
        game.TapAt(point);
    }

    private void DragItem(Aim held, Mood mood)
    {
        var item = held.Target.Get<ItemWeapon>();
        var bag = ItemWeapon.MainBagInGame;
        var fitting = bag.slots.FindAll(slot => bag.CanPlaceItem(item, slot.x, slot.y, out _));
        // Merge partners take precedence: free slots are considered only when the item has none.
        List<Component> places = item.ItemCanMerges is [_, ..] partners ? [.. partners] : [.. fitting];
        var destination = places.Count > 0 && dice.NextDouble() < mood.Care ? dice.Any(places).Transform.Position.XY() : dice.Anywhere();
        note($"Drag {item.GetTypeWeapon} {item.Level} from {held.Point} to {destination}");
        // The offset runs from the item's own position, not from the grip. With the item at (2,
        // 1), gripped at (2.3, 1.2) and bound for (5, 1), the pointer goes to (5.3, 1.2).
        Carry(held.Point, destination - item.Transform.Position.XY());
    }

    private void Carry(Vector2 grip, Vector2 offset)
    {
        game.PressAt(grip);
        game.MoveTo(grip + offset, dice.Next(1, 5));
        if (offset == Vector2.Zero || dice.OneIn(20))
        {
            Wait();
        }

        if (dice.OneIn(100))
        {
            Minimise();
        }

        game.Release();
    }

    /// <summary>Mostly in long frames, as on a slow machine: they change the order of what falls due, and are cheaper to run.</summary>
    private void Wait()
    {
        var seconds = dice.Between(0.1f, 3);
        note($"Wait {seconds:F1} s");
        if (dice.OneIn(5))
        {
            game.Wait(seconds);
            return;
        }

        for (var waited = 0.0; waited < seconds; waited += SlowFrameSeconds)
        {
            game.Frame(SlowFrameSeconds);
        }
    }

    private void Minimise()
    {
        var seconds = dice.Any([1, 60, 3600, 90_000]);
        note($"Minimise for {seconds} s");
        // Within Carry this ends the drag before the game is minimised, and Carry's own release
        // then finds the pointer already up.
        Pointer.Release();
        game.Minimise(seconds);
    }

    private sealed record Move(float Weight, Action Make);
}
