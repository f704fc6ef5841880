/*
 * Checks that game speed scales waiting times and that a timed speed-up survives a restart. Each
 * test opens its own session, since the timed one must set the base speed before a battle exists.
 */
namespace Haversack.Game.Tests.Board;

public sealed class GameSpeedTests
{
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(2, 2)]
    public void ATimedSpeedUpGoesOnAfterARestartAndEndsAtTheBaseSpeed(float baseSpeed, float fastSpeed)
    {
        using var game = new GameSession();
        GameSettingsModel.Instance.gameUnlockSpeedUp.Value = baseSpeed;
        Assert.Equal(baseSpeed, TimeController.GameSpeed);
        // Five seconds minus the 2.5 played leave 2.5 after the restart, so the listener hears 2,
        // 1 and 0.
        TimeController.Ins.timeSpeedUp = 5;
        TimeController.GameSpeedUp();
        game.Wait(2.5);

        game.Restart();
        Assert.Equal(fastSpeed, TimeController.GameSpeed);
        var secondsLeft = new List<float>();
        TimeController.OnGameSpeedUp.AddListener(secondsLeft.Add);
        game.Wait(4);

        Assert.Equal([2, 1, 0], secondsLeft);
        Assert.Equal(baseSpeed, TimeController.GameSpeed);
    }

    [Fact]
    public void DoubleSpeedHalvesTheWaitForAWave()
    {
        using var game = new GameSession();
        var player = new BattlePlayer(game).Begin();
        BattleController.Ins.timeDelaySpawn = 4;
        TimeController.IncreaseX2GameSpeed();
        var start = Time.Now;

        player.Fight();

        // A delay of 4 at double speed takes 2 seconds, with 0.1 allowed for frame steps.
        Assert.InRange(Time.Now - start, 2, 2.1);
    }
}
