namespace Haversack.Content.Validation;

/// <summary>Every pack gives something, and the hero packs name real heroes.</summary>
internal sealed class ShopRule : ContentRule
{
    protected override void Check()
    {
        foreach (var pack in ShopTable.Exchange.packInfos)
        {
            Require(pack.rewardCount > 0, $"{pack.description} gives nothing");
            Require(pack.priceBuyGold > 0 == (pack.exchangeShopPackType == ExchangeShopPackType.Gold), $"{pack.description} is mispriced");
        }

        Require(ShopTable.Gem.packInfos.TrueForAll(pack => pack.rewardCount > 0), "a gem pack gives nothing");

        // An advert always pays the first advert pack, so a second one would promise what it does not give.
        RequireCount("the list of advert gem packs", ShopTable.Gem.packInfos.FindAll(pack => pack.isByAds), 1);

        var special = ShopTable.Special;
        var packed = special.packInfos.SelectMany(pack => pack.idHero).ToList();
        var heroes = HeroTable.Data.lstHeroData;
        RequireEachOnce("the list of hero packs", special.packInfos.Select(pack => pack.specialShopPackType));
        RequireAll("the hero table", heroes.Select(hero => hero.idHero), packed);
        RequireAll("the heroes of the packs", packed, heroes.Where(hero => hero.heroType == HeroType.Shop).Select(hero => hero.idHero));
        Require(special.unlockGameSpeedInfos.Count > 0, "there is no speed-up pack");
    }
}
