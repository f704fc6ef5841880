/*
 * Gives shop tests a fresh game session, shortcuts to balances and keys, and helpers to open a
 * shelf, double-click and read logged events. Balances are rounded to whole numbers for exact
 * comparison.
 */
namespace Haversack.Game.Tests.Shop;

/// <summary>A new player's game, and the ways through its shop.</summary>
public abstract class ShopTest : IDisposable
{
    protected GameSession Game { get; } = new();

    protected static int Gem
    {
        get => (int)MathF.Round(PlayerModel.PlayerGem.Value.ToFloat());
        set => PlayerModel.PlayerGem.Value = new QZNumber(value);
    }

    protected static int Gold => (int)MathF.Round(PlayerModel.PlayerGold.Value.ToFloat());

    protected static PlayerExchangeShopInfo Keys => ExchangeShopData.Ins.PlayerExchangeShopInfo;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(string shelf)
        where T : Component
    {
        Game.OpenTab("Shop");
        Game.Press(shelf);
        return Game.Find<T>();
    }

    protected void DoubleClick(Component button)
    {
        // The point is taken once, before the first tap, so the second lands on the same spot even
        // if a popup has meanwhile covered the button.
        var point = Reach.PointOn(button.Object);
        Game.TapAt(point);
        Game.Wait(0.2);
        Game.TapAt(point);
        Game.Settle();
    }

    /// <summary>For each such event so far, its parameter values.</summary>
    protected string[] Logged(string name) =>
        [.. Game.Analytics.Where(entry => entry.Name == name).Select(entry => string.Join(",", entry.Parameters.Values))];
}
