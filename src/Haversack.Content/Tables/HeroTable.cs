/*
 * Builds the heroes' table: five heroes, each with a weapon to start with, bonuses and upgrade
 * steps, and the base stats under them all. Build creates the heroes through Hero, then prepares
 * the shared stats and overwrites four of them. Hero looks up its weapon in WeaponTable, so that
 * table must be buildable without reading this one. ShopTable uses the ids below to say which
 * heroes a pack contains.
 */
using static Haversack.Game.Core.StatInfoType;

namespace Haversack.Content.Tables;

/// <summary>The heroes and the base stats that they share.</summary>
public static class HeroTable
{
    /// <summary>
    /// The ids equal the heroes' places in lstHeroData, with the Scout at 0. Keep the two in step
    /// when adding a hero.
    /// </summary>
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
        // Heroes of type Shop have price 0 because they carry no gold price; the Miner and
        // Commander packs in ShopTable contain them. The Knight and the Witch have a gold price
        // and also share a pack.
        var table = new AllHeroData
        {
            healthBase = new BaseStat { statType = CharacterStatType.Health, initValue = new(BaseHealth), currentValue = new(BaseHealth) },
            lstHeroData =
            [
                Hero(0, HeroType.Free, price: 0, "Scout", CharacterArt.Scout, HeroTemplates.Scout, TypeWeapon.Spear, weaponLevel: 0,
                    bonuses: [new(Luck, 0.03f), new(DodgeRate, 0.05f)], steps: (0.05f, 0.12f, 0.25f), special: new(Luck, 0.05f)),
                Hero(KnightId, HeroType.Gold, price: 350, "Knight", CharacterArt.Knight, HeroTemplates.Knight,
                    TypeWeapon.Axe, weaponLevel: 0,
                    bonuses: [new(Hp, 0.6f), new(Shield, 1)], steps: (0.05f, 0.2f, 0.5f), special: new(DMGToBoss, 0.2f)),
                Hero(WitchId, HeroType.Gold, price: 600, "Witch", CharacterArt.Witch, HeroTemplates.Witch,
                    TypeWeapon.MagicWand, weaponLevel: 1,
                    bonuses: [new(Dmg, 0.25f), new(CritRate, 0.1f)], steps: (0.06f, 0.12f, 0.25f), special: new(CritDmg, 0.3f)),
                Hero(MinerId, HeroType.Shop, price: 0, "Miner", CharacterArt.Miner, HeroTemplates.Miner,
                    TypeWeapon.Dynamite, weaponLevel: 1,
                    bonuses: [new(GoldGained, 0.5f), new(BlastSize, 0.2f)], steps: (0.06f, 0.15f, 0.3f), special: new(GoldGained, 0.25f)),
                Hero(CommanderId, HeroType.Shop, price: 0, "Commander", CharacterArt.Commander, HeroTemplates.Commander,
                    TypeWeapon.Gun, weaponLevel: 1,
                    bonuses: [new(Dmg, 0.3f), new(Hp, 0.3f)], steps: (0.07f, 0.15f, 0.25f), special: new(ASPD, 0.08f)),
            ],
        };
        // The assignments below change the value of entries that they look up, and do not add any,
        // so the entries must be there first. This call therefore has to stay ahead of them.
        table.InitializationStatInfoType();
        table.StatHero[Hp].value = 1;
        table.StatHero[CritRate].value = 0.1f;
        table.StatHero[CritDmg].value = 0.5f;

        // Gold from kills makes a lost battle worth its time.
        table.StatHero[CoinOnKillChance].value = 0.5f;
        return table;
    }

    /// <summary>
    /// The special stat is used twice: its type alone becomes statSpecialEffect, and the whole pair
    /// becomes the fourth upgrade step. The Knight's steps are thus Dmg 0.05, Hp 0.2, Shield 0.5
    /// and DMGToBoss 0.2.
    /// </summary>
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
            baseCostUpgradeLevel = 10,
            maxLevelCanUpgrade = MaxLevel,
            statBonus = bonuses,
            statSpecialEffect = special.statInfoType,
            statUpgradeByHero = [new(Dmg, steps.Damage), new(Hp, steps.Health), new(Shield, steps.Shield), special],
        };
}
