/*
 * Checks the base stats and the hero list as a whole, then the upgrade steps, bonuses, price and
 * starting level of each hero.
 */
namespace Haversack.Content.Validation;

/// <summary>A new game has a hero, and every hero has what its screens and its level track read.</summary>
internal sealed class HeroRule : ContentRule
{
    protected override void Check()
    {
        var heroes = HeroTable.Data.lstHeroData;
        RequireEachOnce("the list of base stats", HeroTable.Data.listStatsInfo.Select(row => row.statInfoType));
        RequireUnique("the hero list", heroes.Select(hero => hero.idHero));
        // The pattern also fails on an empty list, so this line guarantees that there is a first
        // hero.
        Require(heroes is [{ idHero: 0, heroType: HeroType.Free }, ..], "the first hero must be the free one with id 0");
        foreach (var hero in heroes)
        {
            // The special stat differs from hero to hero. If it is one of the other three it
            // counts once, and steps for further stats are allowed.
            StatInfoType[] needed = [StatInfoType.Dmg, StatInfoType.Hp, StatInfoType.Shield, hero.statSpecialEffect];
            var steps = hero.statUpgradeByHero.ConvertAll(row => row.statInfoType);
            RequireUnique($"the step list of {hero.nameHero}", steps);
            RequireAll($"the step list of {hero.nameHero}", steps, needed);
            Require(hero.statBonus.Count >= 2, $"{hero.nameHero} needs two bonuses");
            // Only heroes of the Gold type need a cost.
            Require(hero.heroType != HeroType.Gold || hero.costBuyHero > 0, $"{hero.nameHero} has no price");
            Require(hero.levelWeaponDebut is >= 0 and <= DataItemWeapon.MaxLevel, $"{hero.nameHero} starts with a level that weapons lack");
        }
    }
}
