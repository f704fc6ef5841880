/*
 * Gives popup tests a session of their own and shortcuts into the player's purse. Setting coins or
 * gems writes the model directly, with no purchase or reward involved.
 */
namespace Haversack.Game.Tests.Popups;

/// <summary>The real game on its home screen, and the player's purse in plain numbers.</summary>
public abstract class PopupTest : IDisposable
{
    protected GameSession Game { get; } = new();

    /// <summary>
    /// A new helper at each use, all of them driving the same Game.
    /// </summary>
    protected BattlePlayer Player => new(Game);

    protected static float Coins
    {
        get => PlayerModel.PlayerCoin.Value.ToFloat();
        set => PlayerModel.PlayerCoin.Value = new QZNumber(value);
    }

    protected static float Gems
    {
        get => PlayerModel.PlayerGem.Value.ToFloat();
        set => PlayerModel.PlayerGem.Value = new QZNumber(value);
    }

    protected static float Gold => PlayerModel.PlayerGold.Value.ToFloat();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void DoubleClick(Component target, double gap = 0.15)
    {
        // Found once, so the second tap hits whatever is there by then.
        var point = Reach.PointOn(target.Object);
        Game.TapAt(point);
        Game.Wait(gap);
        Game.TapAt(point);
        Game.Settle();
    }
}
