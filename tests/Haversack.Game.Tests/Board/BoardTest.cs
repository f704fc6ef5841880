namespace Haversack.Game.Tests.Board;

/// <summary>A first battle that has just begun. The hero's spear lies on column 1, rows 1 to 3.</summary>
public abstract class BoardTest : IDisposable
{
    protected BoardTest() => Player = new BattlePlayer(Game).Begin();

    protected static float Coins => PlayerModel.PlayerCoin.Value.ToFloat();

    protected GameSession Game { get; } = new();

    protected BattlePlayer Player { get; }

    protected ItemWeapon StartingItem => Player.Bag.listItemDebut[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static StatInBattleInfoView Counter(StatInfoType stat) =>
        Stage.FindAll<StatInBattleInfoView>().Single(view => view.myStat == stat);

    protected void BeginAnotherBattle()
    {
        Player.Quit();
        Player.Begin();
    }

    /// <summary>The slots, the bag's list and the stat panel all tell of these items and no others.</summary>
    protected void AssertBagHolds(params ItemWeapon[] items)
    {
        Assert.Equal(items.ToHashSet(), Player.Bag.LstOnBag.ToHashSet());
        Assert.Equal(items.Length, Player.Bag.LstOnBag.Count);
        Assert.Equal(items.Sum(item => item.shapeTransforms.Count), Player.Bag.slots.Count - Player.Bag.CountSlotEmpty());
        Assert.Equal($"{items.Sum(item => item.DmgStatInBattle()):F0}", Counter(StatInfoType.Dmg).currentValueTxt.Text);
        Assert.Equal($"{items.Sum(item => item.HealStatInBattle()) * 100:F0}%", Counter(StatInfoType.Hp).currentValueTxt.Text);
        Assert.Equal($"{items.Sum(item => item.ShieldStatInBattle()):F0}", Counter(StatInfoType.Shield).currentValueTxt.Text);
    }
}
