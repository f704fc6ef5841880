/*
 * Opens silver chests while the shop allows it, then spends gems for as long as the budget names
 * gold or a golden chest. VisitShop stays away from the shop when neither is possible. Summon and
 * BuyGold make the single purchases, and GemBudget decides whose turn it is.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Opens a chest for each earned key, and spends gems on gold and golden chests. Free packs are left alone.</summary>
internal static class ShopErrands
{
    public static void VisitShop(this GameSession game, GemBudget gems)
    {
        var shop = ExchangeShopData.Ins;
        if (!shop.CanOpenSilverChest && !WantsToBuy())
        {
            return;
        }

        game.OpenTab("Shop");
        game.Press("Exchange");
        var chests = game.Find<GearsGachaViews>();
        while (shop.CanOpenSilverChest)
        {
            game.Summon(chests.summonSliver);
        }

        // SpendOn stops when the turn passes to another use, and this loop goes round in case it
        // comes back. With no bag slot on sale, gold at 10 and chests at 25, gold is bought twice,
        // then a chest, as 25 is less than 30. If a bag slot is next, both uses are refused and
        // the gems are saved.
        while (WantsToBuy())
        {
            gems.SpendOn(GemUse.GoldenChest, () => game.Summon(chests.summonGolden));
            gems.SpendOn(GemUse.Gold, game.BuyGold);
        }

        bool WantsToBuy() => gems.Allows(GemUse.Gold) || gems.Allows(GemUse.GoldenChest);
    }

    private static void Summon(this GameSession game, Component chest)
    {
        game.ScrollTo(chest);
        game.Tap(chest);
        var close = game.WaitForPopup<GachaResultPopup>().outCloseBtn;
        game.WaitUntil(() => close.Interactable);
        game.Press(close);
    }

    private static void BuyGold(this GameSession game)
    {
        // Exactly one card must carry the pack's description, or Single throws.
        var card = Stage.FindAll<ExchangePackItemViews>().Single(view => view.namePack?.Text == GemBudget.GoldPack.description);
        game.ScrollTo(card.myBtn);
        game.Press(card.myBtn);
    }
}
