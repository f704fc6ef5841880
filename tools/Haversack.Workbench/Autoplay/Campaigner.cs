namespace Haversack.Workbench.Autoplay;

/// <summary>The sensible player over days: it fights the newest chapter, spends its earnings, and comes back the next day.</summary>
public sealed class Campaigner(GameSession game)
{
    private const int BattlesPerDay = 10;

    private readonly GemBudget _gems = new();
    private readonly DateTime _firstDay = WallClock.UtcNow;
    private int _battles;

    public BattleRecord PlayNext()
    {
        if (_battles > 0 && _battles % BattlesPerDay == 0)
        {
            game.RestartAt(_firstDay.AddDays(_battles / BattlesPerDay));
            SpendEarnings();
        }

        var record = new SensibleFighter(game, _gems).Play();
        _battles++;
        SpendEarnings();
        return record;
    }

    private void SpendEarnings()
    {
        game.ClaimRewards();
        game.VisitShop(_gems);
        game.TendGear();
        game.TendHero();
        if (HeroErrands.Wanted is null)
        {
            game.VisitLab();
        }

        game.OpenTab("Battle");
    }
}
