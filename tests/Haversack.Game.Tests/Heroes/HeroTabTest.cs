/*
 * Gives the hero tab tests a fresh game session with shortcuts for gold, crystals, gear and cell
 * presses. xUnit builds the class anew for each test, so the session starts with it and ends in
 * Dispose.
 */
namespace Haversack.Game.Tests.Heroes;

/// <summary>A new game for tests of the hero tab.</summary>
public abstract class HeroTabTest : IDisposable
{
    protected GameSession Game { get; } = new();

    /// <summary>
    /// Reads through Ins each time, so it follows the data that a restart puts in place.
    /// </summary>
    protected static PlayerEquipmentInfo Gear => EquipmentData.Ins.PlayerEquipmentInfo;

    protected static float Gold
    {
        get => PlayerModel.PlayerGold.Value.ToFloat();
        set => PlayerModel.PlayerGold.Value = new QZNumber(value);
    }

    protected static float Crystals
    {
        get => PlayerModel.SoulCrystal.Value.ToFloat();
        set => PlayerModel.SoulCrystal.Value = new QZNumber(value);
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Returns ids and not models, since an id still names the piece after a restart.
    /// </summary>
    protected static int[] Give(int count, RarityType rarity, EquipmentType? slot = null) =>
        [.. Enumerable.Range(0, count).Select(_ => GearFixtures.Give(rarity, slot).id)];

    /// <summary>
    /// Copies the numbers, so a result kept by a test does not move with later changes.
    /// </summary>
    protected static Dictionary<StatInfoType, float> Totals() =>
        TotalStatInfo.Ins.statHero.ToDictionary(total => total.Key, total => total.Value.value);

    protected void AssertARestartKeepsTheTotals()
    {
        var before = Totals();
        Game.Restart();
        Assert.Equal(before, Totals());
    }

    /// <summary>
    /// Each cell is looked up just before its press, because a press or a scroll can hand cells to
    /// other pieces.
    /// </summary>
    protected void Pick(params int[] ids) => Array.ForEach(ids, id => Game.Press(Game.CellOf(id)));
}
