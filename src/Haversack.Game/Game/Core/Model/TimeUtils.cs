namespace Haversack.Game.Core;

/// <summary>Holds the run's login clock, which is made on first use.</summary>
public static class TimeUtils
{
    private static readonly RunStatic<GameTime> _GAME_TIME = new(() =>
    {
        var clock = new GameTime { loginTime = WallClock.UtcNow };
        clock.Load();
        return clock;
    });

    public static GameTime GameTime => _GAME_TIME.Value;
}
