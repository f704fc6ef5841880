/*
 * Drives a battle as a loop of preparing, fighting and walking on until battle mode ends, then
 * records it and closes the result. Subclasses change the play through PrepareWave, which runs
 * before each wave, and Shop, which runs only when a shop is open after one.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Plays one battle from the home screen and back to it. This one never touches the bag and buys nothing.</summary>
public class Fighter(GameSession game)
{
    /// <summary>A wave that is still undecided after this long counts as endless, and the battle is given up.</summary>
    public const double EndlessWaveSeconds = 180;

    protected GameSession Game => game;

    protected BattlePlayer Hands { get; } = new(game);

    public BattleRecord Play()
    {
        var hero = BattleRecord.DescribeHero();
        Hands.Begin();
        List<double> waves = [];
        var bag = "";
        while (BattleController.IsInBattleMode)
        {
            PrepareWave();
            // Described after the preparation and before the fight, so the record shows the bag
            // that the deciding wave was fought with.
            bag = BattleRecord.Describe(Hands.Bag);
            waves.Add(FightWave());
            WalkOn();
        }

        var battle = BattleController.Ins;
        // Being out of battle mode doesn't tell a win from a loss, so the last wave must be
        // reached, no enemy left and the hero alive. A missing hero counts as not won.
        var isWon = BattleController.Characters.Count == 0 && battle.Wave == battle.TotalWave && battle.hero?.IsDie() == false;
        var record = new BattleRecord(battle.CurrentChapter + 1, isWon, waves, hero, bag);
        // A last wave at the limit means that the battle was quit, and then no result is waited
        // for.
        if (waves[^1] < EndlessWaveSeconds)
        {
            CollectResult();
        }

        return record;
    }

    protected virtual void PrepareWave()
    {
    }

    protected virtual void Shop()
    {
    }

    private double FightWave()
    {
        var start = Time.Now;
        Hands.Fight();
        while (BattleController.IsInBattleMode && !GameController.Ins.isRollChest)
        {
            game.Frame();
            if (Time.Now - start >= EndlessWaveSeconds)
            {
                Hands.Quit();
                break;
            }
        }

        return Time.Now - start;
    }

    private void WalkOn()
    {
        Hands.WaitForWaveEnd();
        if (Hands.IsShopOpen)
        {
            Shop();
        }

        Hands.FinishWave();
    }

    private void CollectResult()
    {
        game.WaitUntil(() => game.IsShown<FirstWinPopup>() || game.IsShown<EndGamePopup>());
        if (game.IsShown<FirstWinPopup>())
        {
            game.Press(game.WaitForPopup<FirstWinPopup>().continueBtn);
        }

        game.Press(game.WaitForResult().closeBtn);
        // Waits until the start button can be reached, so that the next battle can begin at once.
        game.WaitUntil(() => Reach.TryPointOn(game.Find<GamePlayScreen>().beginBattle.Object) is not null);
    }
}
