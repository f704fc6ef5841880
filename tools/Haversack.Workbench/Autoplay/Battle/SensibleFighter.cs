namespace Haversack.Workbench.Autoplay;

/// <summary>Merges, keeps the best that fits in the bag, rerolls when that pays, and buys the cards it can afford.</summary>
public class SensibleFighter(GameSession game, GemBudget gems) : Fighter(game)
{
    private Packing? _packing;

    private protected Packing Packing => _packing ??= new Packing(Game, Hands);

    protected override void PrepareWave()
    {
        gems.SpendOn(GemUse.BagSlot, Packing.BuySlot);
        Packing.PackAndReroll(Worth);
    }

    protected override void Shop() => Game.BuyCards(Hands.Bag);

    protected virtual float Worth(ItemWeapon item) => WeaponWorth.Of(item);
}
