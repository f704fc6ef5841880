/*
 * Ranks the offers of the shop popup by worth per coin and presses the buy button of each one it
 * can pay for. Boosts for an effect that no item on the bag has are left out.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Buys every card that the coins cover and the bag has a use for, the best for its price first.</summary>
internal static class CardShopping
{
    private const float SpecialCardWorth = 0.3f;

    public static void BuyCards(this GameSession game, Bag bag)
    {
        var offers = game.WaitForPopup<BuffPopup>().buffInfoViews
            .Where(offer => IsOfUse(offer.Card, bag))
            .OrderByDescending(offer => Worth(offer.Card) / offer.Card.cost);
        // The filter runs lazily, so the coins are checked again after each purchase. A card that
        // is too dear is skipped, and cheaper ones after it still get their chance.
        foreach (var offer in offers.Where(offer => Purse.HasCoins(offer.Cost)))
        {
            game.Press(offer.buyBtn);
        }
    }

    private static float Worth(BuffCardItem card) =>
        card.effectBuffType == EffectBuffType.LevelBuff ? StatWorth.Of(card.statBuff, card.GetBuffValueForView / 100) : SpecialCardWorth;

    private static bool IsOfUse(BuffCardItem card, Bag bag)
    {
        return card.buffType switch
        {
            BuffType.Shield or BuffType.ShieldBoost => Holds(EffectType.Shield),
            BuffType.BlastBoost => Holds(EffectType.Blast),
            BuffType.PoisonBoost => Holds(EffectType.Poison),
            BuffType.HeavyBoost => Holds(EffectType.Heavy),
            _ => true,
        };

        bool Holds(EffectType effect) => bag.LstOnBag.Exists(item => item.Data.effectTypes.Contains(effect));
    }
}
