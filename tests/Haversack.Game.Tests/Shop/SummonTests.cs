/*
 * Covers the chests and stones sold in the exchange: what they cost, what they give, and how the
 * result popup shows it. Keys and gems are set first, the purchase is made by a double click, and
 * then balances, owned gear, logged events and visible result slots must agree. Some tests restart
 * the game before comparing, so that they read saved values. Slots counts just the result slots
 * that are currently visible.
 */
namespace Haversack.Game.Tests.Shop;

public sealed class SummonTests : ShopTest
{
    private static PlayerEquipmentInfo Gear => EquipmentData.Ins.PlayerEquipmentInfo;

    /// <summary>
    /// With no key the chest stays shut although there are 900 gems, so gems cannot replace a
    /// silver key. With two keys a double click takes one and leaves one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void ASilverChestTakesOneKey(int keys, int opened)
    {
        Keys.AddSliverKey(keys);
        Gem = 900;
        var (quests, badges) = (0, 0);
        GameSignal.Quest.OnOpenSilverChest.AddListener(() => quests++);
        ExchangeShopData.Ins.OnOpenChest.AddListener(() => badges++);

        DoubleClick(Open<GearsGachaViews>("Exchange").summonSliver);

        Assert.Equal((opened, opened, opened), (quests, badges, Logged("box_silver_open").Length));
        Assert.Equal(opened, Slots().Count);
        Game.Restart();
        Assert.Equal((keys - opened, 900, opened), (Keys.currentSilverKey, Gem, Gear.equipmentsHad.Count));
    }

    /// <summary>
    /// A key is taken first and leaves the gems alone. Without a key the price is paid, down to a
    /// balance of exactly 0; one gem short and nothing opens.
    /// </summary>
    [Theory]
    [InlineData(1, 250, false, 1)]
    [InlineData(0, 250, true, 1)]
    [InlineData(0, 0, true, 1)]
    [InlineData(0, -1, false, 0)]
    public void AGoldenChestTakesAKeyBeforeGems(int keys, int gemsOverPrice, bool paysGems, int opened)
    {
        var gems = ExchangeShopData.Ins.priceGolden + gemsOverPrice;
        var gemsLeft = paysGems ? gemsOverPrice : gems;
        Keys.AddGoldenKey(keys);
        Gem = gems;
        var chests = Open<GearsGachaViews>("Exchange");
        // The gem price is shown only when there is no golden key to use.
        Assert.Equal((opened == 1, keys == 0), (chests.summonGolden.IsSelect, chests.priceGoldenGemTxt.Object.IsActive));

        DoubleClick(chests.summonGolden);

        Assert.Equal(opened, Logged("box_golden_open").Length);
        Game.Restart();
        Assert.Equal((0, gemsLeft, opened), (Keys.currentGoldenKey, Gem, Gear.equipmentsHad.Count));
    }

    /// <summary>
    /// Ten stones cost 100 gems (250 - 150) and a hundred cost 950 (2000 - 1050); 99 and 949 are
    /// one short. The amounts left over would pay for a second purchase, so they show that the
    /// double click buys once.
    /// </summary>
    [Theory]
    [InlineData(10, 99, 99, 0)]
    [InlineData(10, 250, 150, 10)]
    [InlineData(100, 949, 949, 0)]
    [InlineData(100, 2000, 1050, 100)]
    public void StonesAreSoldOnceAndAllAreShown(int offer, int gems, int gemsLeft, int stones)
    {
        var block = Open<StoneGachaViews>("Exchange");
        var button = offer == 10 ? block.summonX10 : block.summonX100;
        Gem = gems;
        Assert.Equal(stones > 0, button.IsSelect);

        DoubleClick(button);
        Game.Wait(1);

        Assert.Equal((gemsLeft, stones), (Gem, Gear.stoneAmounts.Sum()));
        // There is one slot for each kind of stone received, in the order of stoneAmounts; kinds
        // with none get no slot.
        Assert.Equal(Gear.stoneAmounts.Where(amount => amount > 0), Slots().Select(slot => int.Parse(slot.amountStone.Text)));
        Assert.Equal(stones > 0 ? [$"{stones}"] : [], Logged("stone_exchange"));
    }

    [Fact]
    public void StoneAdvertsPayUpToTheDailyLimit()
    {
        var block = Open<StoneGachaViews>("Exchange");
        for (var i = 0; i < 3; i++)
        {
            DoubleClick(block.summonAds);
            Game.WatchAdvert();
            Game.Wait(1);
            // The result popup has to be left before the advert button can be used again.
            Game.Press("Continue");
        }

        Game.Press(block.summonAds);

        Assert.False(Game.Services.Adverts.IsShowing || block.summonAds.IsSelect);
        Assert.EndsWith("(0/3)", block.adsTxt.Text);
        // Three adverts at ten stones each.
        Assert.Equal(30, Gear.stoneAmounts.Sum());
        Assert.Equal(["stone", "stone", "stone"], Logged("reward_ads_success"));
    }

    [Fact]
    public void OnlyRareGearShakesAndThePopupIsLockedMeanwhile()
    {
        foreach (var rarity in Rarities.All)
        {
            GachaItemViewInfo piece = new() { rarityType = rarity, equipmentSetType = default, dropIcon = Icons.Sword };
            GachaResultPopup.OpenViewAsync(popup => popup.ShowViews([piece]));
            Game.Wait(0.3);
            var popup = Game.Find<GachaResultPopup>();
            // This relies on the order of the RarityType values: Rare and whatever ranks above it
            // shake.
            var isRare = rarity >= RarityType.Rare;
            Assert.Equal((isRare, !isRare), (popup.shakeAnim.IsPlaying, popup.outCloseBtn.Interactable));
            Assert.Single(Slots());

            Game.Wait(0.5);
            // By now 0.8 seconds have passed, so the close button must work for rare pieces too.
            // Closing also clears the way for the next rarity.
            Game.Press(popup.outCloseBtn);
            Assert.False(Game.IsShown<GachaResultPopup>());
        }
    }

    [Fact]
    public void ChancesReadAsPlainPercentages()
    {
        Game.Press(Open<GearsGachaViews>("Exchange").detailRateBtn);
        var popup = Game.WaitForPopup<PopupRateEquipment>();

        // Each chest's chances add up to 100: 60 + 30 + 9 + 1 + 0 here, and 0 + 35 + 45 + 16 + 4
        // for the golden one.
        Assert.Equal(["60%", "30%", "9%", "1%", "0%"], popup.rateSilverChest.Select(rate => rate.Text));
        Assert.Equal(["0%", "35%", "45%", "16%", "4%"], popup.rateGoldenChest.Select(rate => rate.Text));
    }

    /// <summary>
    /// FindAll also returns inactive slots, so they are filtered out to leave those of the current
    /// result.
    /// </summary>
    private static List<GachaItemView> Slots() => Stage.FindAll<GachaItemView>().FindAll(slot => slot.Object.IsActiveInTree);
}
