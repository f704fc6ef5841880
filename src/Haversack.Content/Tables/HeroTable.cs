using static Haversack.Game.Core.StatInfoType;

namespace Haversack.Content.Tables;

/// <summary>The heroes and the base stats that they share.</summary>
public static class HeroTable
{
    public const int KnightId = 1;
    public const int WitchId = 2;
    public const int MinerId = 3;
    public const int CommanderId = 4;

    private const float BaseHealth = 200;
    private const int MaxLevel = 30;

    private static readonly RunStatic<AllHeroData> Table = new(Build);

    public static AllHeroData Data => Table.Value;

    private static AllHeroData Build()
    {
        var table = new AllHeroData
        {
            healthBase = new BaseStat { statType = CharacterStatType.Health, initValue = new(BaseHealth), currentValue = new(BaseHealth) },
            lstHeroData =
            [
                Hero(0, HeroType.Free, price: 0, "Scout", CharacterArt.Scout, HeroTemplates.Scout, TypeWeapon.Spear, weaponLevel: 0,
                    bonuses: [new(Luck, 0.03f), new(DodgeRate, 0.03f)], steps: (0.08f, 0.08f, 0.1f), special: new(Luck, 0.05f)),
                Hero(KnightId, HeroType.Gold, price: 1200, "Knight", CharacterArt.Knight, HeroTemplates.Knight,
                    TypeWeapon.Axe, weaponLevel: 0,
                    bonuses: [new(Hp, 0.3f), new(Shield, 0.4f)], steps: (0.08f, 0.12f, 0.15f), special: new(DMGToBoss, 0.2f)),
                Hero(WitchId, HeroType.Gold, price: 3000, "Witch", CharacterArt.Witch, HeroTemplates.Witch,
                    TypeWeapon.MagicWand, weaponLevel: 1,
                    bonuses: [new(CritRate, 0.15f), new(PoisonDmg, 0.3f)], steps: (0.11f, 0.08f, 0.1f), special: new(CritDmg, 0.3f)),
                Hero(MinerId, HeroType.Shop, price: 0, "Miner", CharacterArt.Miner, HeroTemplates.Miner,
                    TypeWeapon.Dynamite, weaponLevel: 1,
                    bonuses: [new(GoldGained, 0.25f), new(BlastSize, 0.2f)], steps: (0.1f, 0.1f, 0.1f), special: new(GoldGained, 0.25f)),
                Hero(CommanderId, HeroType.Shop, price: 0, "Commander", CharacterArt.Commander, HeroTemplates.Commander,
                    TypeWeapon.Gun, weaponLevel: 1,
                    bonuses: [new(Dmg, 0.2f), new(Hp, 0.1f)], steps: (0.12f, 0.1f, 0.1f), special: new(ASPD, 0.08f)),
            ],
        };
        table.InitializationStatInfoType();
        table.StatHero[Hp].value = 1;
        table.StatHero[CritRate].value = 0.05f;
        table.StatHero[CritDmg].value = 0.5f;
        return table;
    }

    private static HeroData Hero(
        int id, HeroType type, float price, string name, HeroRig art, BaseHero template, TypeWeapon weapon, int weaponLevel,
        List<StatWithValue> bonuses, (float Damage, float Health, float Shield) steps, StatWithValue special) => new()
        {
            idHero = id,
            heroType = type,
            nameHero = name,
            dataItemWeaponDebut = WeaponTable.Data.Weapons[weapon],
            levelWeaponDebut = weaponLevel,
            heroPrefab = template,
            heroUI = art.Skeleton,
            heroUIImg = art.Portrait,
            costBuyHero = price,
            baseCostUpgradeLevel = 20,
            maxLevelCanUpgrade = MaxLevel,
            statBonus = bonuses,
            statSpecialEffect = special.statInfoType,
            statUpgradeByHero = [new(Dmg, steps.Damage), new(Hp, steps.Health), new(Shield, steps.Shield), special],
        };
}
