/*
 * Compares the live game's state with what can be worked out independently, and throws a
 * DriverException at the first mismatch. Check runs after each of the monkey's actions: it starts
 * with amounts, stat totals, tabs and worn gear, and looks at the bag and its panel only during a
 * battle. CheckTexts is separate because it needs the texts of a drawn frame, which the monkey
 * collects less often.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Haversack.Workbench;

/// <summary>What must hold whenever the pointer is up, whatever has been pressed.</summary>
internal static partial class Invariants
{
    private const float StatTolerance = 1e-3f;

    private static readonly RunStatic<List<BlessingEffect>> Blessings = new(Stage.FindAll<BlessingEffect>);
    private static readonly RunStatic<List<StatInBattleInfoView>> Counters = new(Stage.FindAll<StatInBattleInfoView>);

    public static void Check()
    {
        foreach (var (name, amount) in Possessions.List())
        {
            Require(amount >= 0, $"The player has {amount} of {name}.");
        }

        CheckTotals();
        CheckTabs();
        var worn = EquipmentData.Ins.ListEquipmentEquipped;
        Require(worn.DistinctBy(piece => piece.equipmentType).Count() == worn.Count, $"Two pieces are worn in one slot.");

        // The starting item is set up a frame after the battle begins.
        if (BattleController.IsInBattleMode && GameController.Ins.mainBagInGame is { } bag
            && bag.listItemDebut.Count(item => item.Object.IsActive) <= 1)
        {
            CheckBag(bag);
            CheckPanel(bag);
        }
    }

    public static void CheckTexts(List<string> texts) =>
        texts.ForEach(text => Require(!Garbled().IsMatch(text), $"The screen shows \"{text}\"."));

    /// <summary>The fault is only put into words when there is one.</summary>
    public static void Require(bool holds, FormattableString fault)
    {
        if (!holds)
        {
            // Monkey.FindFault reports only the message of this exception type, but the full text
            // of others, so the message has to explain the fault by itself.
            throw new DriverException(fault.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>A number gone wrong (also a negative time or count, and float noise), or markup that was not understood.</summary>
    [GeneratedRegex(@"NaN|∞|Infinity|\dE[+-]\d|\.\d{4}|-\d+[:/]|[:/] ?-\d|[<{}]")]
    private static partial Regex Garbled();

    /// <summary>
    /// Rebuilds the totals from unlocked cards and blessings and compares them with those the game
    /// has kept up step by step, which shows a modifier that was added twice or never removed.
    /// </summary>
    private static void CheckTotals()
    {
        var totals = TotalStatInfo.Ins;
        // Init and AddModifier work on the live singleton, so its two collections are set aside
        // here and put back before comparing. This relies on Init assigning new ones: if it
        // emptied them in place, the running totals would be lost and compared with themselves.
        var running = (totals.statHero, totals.dicStatForViewInBattal);
        totals.Init();
        foreach (var card in AllBuffCard.Ins.buffCardItems.Where(card => card.IsUnlock && card.statBuff != StatInfoType.None))
        {
            // Level counts from zero: at Level 2 the first three values apply, so 5, 10 and 15 add
            // up to 30 before the division.
            totals.AddModifier(card.statBuff, card.valueBuffs.Take(card.Level + 1).Sum() / 100);
        }

        Blessings.Value.ForEach(effect => totals.AddModifier(effect.stat, effect.blessing.OwnedEffectValue));
        var rebuilt = totals.statHero;
        (totals.statHero, totals.dicStatForViewInBattal) = running;
        foreach (var (stat, total) in totals.statHero)
        {
            var expected = rebuilt[stat].value;
            Require(MathF.Abs(total.value - expected) < StatTolerance, $"{stat} totals {total.value}, but {expected} when rebuilt.");
        }
    }

    private static void CheckTabs()
    {
        var shown = UIManager.Ins.tabs.Select(tab => tab.view).Where(view => view.Object.IsActive).ToList();
        Require(shown.Count <= 1, $"Two tabs are shown at once.");
        // The list pattern asks for exactly one shown tab, so during a battle it is also a fault
        // if no tab is shown.
        Require(!BattleController.IsInBattleMode || shown is [GamePlayScreen], $"A battle goes on behind another tab.");
    }

    private static void CheckBag(Bag bag)
    {
        // Filled from the positions of the items' parts, without asking the slots, so that the
        // slots' own records can be checked against it below.
        Dictionary<BagSlot, ItemWeapon> covered = [];
        foreach (var item in bag.LstOnBag)
        {
            Require(item.Object.IsActiveInTree && item.IsOnBag, $"{item} is listed on the bag, but is not there.");
            Require(!item.isAdsWeapon.IsActive, $"{item} lies on the bag without its advert.");
            foreach (var part in item.shapeTransforms)
            {
                var slot = bag.slots.Find(slot => Vector2.Distance(slot.Transform.Position.XY(), part.Position.XY()) < 0.1f);
                // TryAdd fails when the slot is already taken, which catches two overlapping items
                // as well as two parts of one item on the same slot.
                Require(slot is not null && slot.IsActive() && covered.TryAdd(slot, item), $"{item} has no open slots of its own.");
            }
        }

        foreach (var slot in bag.slots)
        {
            var lying = covered.GetValueOrDefault(slot);
            // Works in both directions: a slot that nothing covers gives null here and must hold
            // null too.
            Require(slot.currentItemWeapon == lying, $"{slot} holds {slot.currentItemWeapon}, but {lying} lies on it.");
        }

        foreach (var item in GameController.Ins.itemWeaponsInGame.Except(bag.LstOnBag))
        {
            Require(!item.IsOnBag && item.Transform.Parent == LootArea.Ins.Transform, $"{item} is neither on the bag nor in the loot row.");
        }
    }

    private static void CheckPanel(Bag bag)
    {
        foreach (var counter in Counters.Value)
        {
            var sum = bag.LstOnBag.Sum(item => counter.myStat switch
            {
                StatInfoType.Dmg => item.DmgStatInBattle(),
                StatInfoType.Hp => item.HealStatInBattle() * 100,
                _ => item.ShieldStatInBattle(),
            });
            var shown = float.Parse(counter.currentValueTxt.PlainText.TrimEnd('%'), CultureInfo.CurrentCulture);
            // The panel may round to a whole number, which puts it up to 0.5 off: a sum of 12.4
            // shown as 12 passes, shown as 13 it fails.
            Require(MathF.Abs(shown - sum) < 0.51f, $"The panel shows {shown} for {counter.myStat}, but the bag adds up to {sum}.");
        }
    }
}
