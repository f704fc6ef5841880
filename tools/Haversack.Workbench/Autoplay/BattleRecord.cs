/*
 * Holds the outcome of a battle and turns it into one line for the log. The static methods read
 * the live game state into text, so they must be called while the state they describe still holds.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>How one battle went. Chapters count from 1; the last of the waves is the one that decided it.</summary>
public sealed record BattleRecord(int Chapter, bool IsWon, List<double> WaveSeconds, string Hero, string Bag)
{
    public static string DescribeHero()
    {
        var (hero, totals) = (AllHeroData.Ins.CurrentHeroData, TotalStatInfo.Ins);
        StatInfoType[] shown = [StatInfoType.Dmg, StatInfoType.Hp, StatInfoType.ASPD];
        return $"{hero.nameHero} {hero.PlayerHeroInfo.currentLevel}, lab {UpgradeLabData.Ins.LevelUgLab}, "
            + string.Join(", ", shown.Select(stat => $"{stat} {totals.CurrentValueTxt(stat)}"));
    }

    public static string Describe(Bag bag) =>
        $"{bag.slots.Count(slot => slot.IsActive())} cells: {string.Join(", ", bag.LstOnBag.Select(Describe))}";

    /// <summary>
    /// Each wave fought adds one time, so the count is also the number of the wave that was lost.
    /// </summary>
    public override string ToString() => $"chapter {Chapter}: {(IsWon ? "won" : $"lost in wave {WaveSeconds.Count}")} | {Hero} | {Bag}";

    /// <summary>
    /// Levels count from 0 in the game's data and from 1 in the text.
    /// </summary>
    private static string Describe(ItemWeapon item) => $"{item.Data.myName} {item.Level + 1}";
}
