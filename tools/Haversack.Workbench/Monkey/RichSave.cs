namespace Haversack.Workbench;

/// <summary>A player well into the game, with the means to buy anything. How far in and how strong differs by seed.</summary>
internal static class RichSave
{
    public static void Fill(Random dice)
    {
        PlayerModel.PlayerGold.Value = new QZNumber(dice.Any([20_000, 900_000, 50_000_000]));
        PlayerModel.PlayerGem.Value = new QZNumber(dice.Any([2_000, 100_000]));
        PlayerModel.SoulCrystal.Value = new QZNumber(200);
        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(25);
        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddGoldenKey(25);
        Repeat(dice.Any([1, 5, 6, 12, 23, 30, 60]), PlayerModel.PlayerCampaignInfo.ChapterUp);
        Repeat(dice.Any([10, 100, 600]), () => UpgradeLabData.Ins.GetResultGaCha());
        Repeat(dice.Any([0, 27]), AllHeroData.Ins.CurrentHeroData.LevelUp);
        Repeat(60, () => GearFixtures.Give(dice.Any(Rarities.All)));
        Array.ForEach(Enum.GetValues<EquipmentType>(), slot => EquipmentData.Ins.AddStone(slot, 300));

        // The last weapons that the lab has earned are left for the monkey to collect.
        var lab = UpgradeLabData.Ins;
        foreach (var weapon in lab.needLevelToUnlockWeaponLst.Take(lab.LevelUgLab / UpgradeLabData.RollsPerWeapon).SkipLast(2))
        {
            weapon.PlayerWeaponHad.UnlockWeapon();
            PlayerModel.PlayerCampaignInfo.LevelRarityUp(weapon.rarityTypeWeapon);
        }

        Stage.Find<StartUp>()?.SetOnlineTime(dice.Next(3000));
    }

    private static void Repeat(int times, Action step)
    {
        for (var i = 0; i < times; i++)
        {
            step();
        }
    }
}
