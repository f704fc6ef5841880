/*
 * Checks the lab entries, the tiers with their pages, and last the track that unlocks weapons,
 * which is compared with the weapon table.
 */
namespace Haversack.Content.Validation;

/// <summary>The lab's pages are full and never run out, and its track leads to every weapon that comes no other way.</summary>
internal sealed class LabRule : ContentRule
{
    protected override void Check()
    {
        var lab = LabTable.Data;
        var stats = lab.labInfos.ConvertAll(entry => entry.statInfoType);
        RequireUnique("the lab", stats);
        RequireAll("the lab", stats, [StatInfoType.BackpackSize, StatInfoType.FreeRoll]);
        RequireEachOnce("the tier list", lab.rateLabTypeInfos.Select(tier => tier.labType));
        RequireWeights("the tier list", lab.rateLabTypeInfos.Select(tier => tier.rate), 100);
        foreach (var tier in Enum.GetValues<LabType>())
        {
            var page = lab.GetListLabInfoByLabType(tier);
            RequireCount($"the {tier} page", page, LabTable.EntriesPerPage);
            // A maxValue of 0 stands for no cap. One such entry per page is enough to leave
            // something to raise when the others are full.
            Require(page.Exists(entry => entry.maxValue == 0), $"every entry of the {tier} page has a cap");
        }

        var track = lab.needLevelToUnlockWeaponLst;
        // The track, the weapons unlocked from the start and the login reward must together name
        // each weapon type exactly once. A weapon that is both on the track and unlocked is
        // reported as a duplicate.
        var sources = track.Concat(WeaponTable.Data.allWeapons.Where(weapon => weapon.isUnlock)).Select(weapon => weapon.typeWeapon);
        RequireEachOnce("the track, with the starting and login weapons,", sources.Append(WeaponTable.LoginReward));
        // OrderBy is stable, so weapons of equal rarity may stand in any order: rarities 0, 0, 1
        // pass, while 0, 1, 0 fail.
        Require(track.SequenceEqual(track.OrderBy(weapon => weapon.rarityTypeWeapon)), "the track is not in rising rarity");
    }
}
