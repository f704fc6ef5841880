/*
 * Takes a snapshot of the player's countable belongings as names and amounts. Invariants.Check
 * requires that no amount is negative, and Restarts compares the lists from before and after a
 * restart.
 */
namespace Haversack.Workbench;

/// <summary>Everything that the player owns and that can be counted, as the running game holds it.</summary>
internal static class Possessions
{
    public static List<(string Name, float Amount)> List()
    {
        var keys = ExchangeShopData.Ins.PlayerExchangeShopInfo;
        var gear = EquipmentData.Ins.PlayerEquipmentInfo;
        // The tuples compare by name and amount together, so in Restarts an amount that rose shows
        // up as a difference just like one that fell.
        return
        [
            .. PlayerModel.Instance.PlayerCurrencies.Select(currency => ($"{currency.Key}", currency.Value.Value.ToFloat())),
            .. Enum.GetValues<EquipmentType>().Select(slot => ($"{slot} stones", (float)gear.GetAmountStone(slot))),
            .. AllHeroData.Ins.lstHeroData.Select(hero => (hero.nameHero, (float)hero.PlayerHeroInfo.currentLevel)),
            ("silver keys", keys.currentSilverKey),
            ("golden keys", keys.currentGoldenKey),
            ("pieces of gear", gear.equipmentsHad.Count),
            ("pieces worn", gear.equipmentsHad.Count(piece => piece.isEquip)),
            ("lab rolls", UpgradeLabData.Ins.LevelUgLab),
            ("chapters", PlayerModel.PlayerCampaignInfo.currentChapter),
        ];
    }
}
