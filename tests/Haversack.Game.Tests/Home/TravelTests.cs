/*
 * Checks the scenery that scrolls during a travel: how long it takes, how far it goes, how it
 * wraps, and how it is replaced or stopped. The constructor enters a battle, because the
 * background controller is taken from there. Travel passes a callback that counts in _arrivals, so
 * the tests tell from that number whether a travel has ended. Layers looks up the one active
 * background at each use.
 */
namespace Haversack.Game.Tests.Home;

public sealed class TravelTests : IDisposable
{
    private readonly GameSession _game = new();
    private readonly BackgroundController _scenery;
    private int _arrivals;

    public TravelTests()
    {
        _game.Press("BATTLE");
        _scenery = _game.Find<BackgroundController>();
    }

    private Transform[] Layers => _scenery.Object.FindAllBelow<BgListObj>().Single(background => background.Object.IsActive).backgrounds;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AtAnySpeedATravelTakesAsLongAndBringsTheIconAsFar(float speed)
    {
        GameSettingsModel.Instance.gameUnlockSpeedUp.Value = speed;
        var icon = _scenery.chestOrShopIcon = Stage.Add(new SceneObject("Icon", 5, 0)).Transform;
        var walkSeconds = _scenery.travelDistance / _scenery.parallaxSpeeds[0];

        Travel();
        // Arrival must fall within 0.1 seconds of 2.5 seconds plus the walk, at speed 1 and at
        // speed 2 alike.
        _game.Wait(2.5 + walkSeconds - 0.1);
        Assert.Equal(0, _arrivals);

        _game.Wait(0.2);
        Assert.Equal(1, _arrivals);
        Assert.Equal(5 - _scenery.travelDistance, icon.Position.X, 0.01f);
        // The last layer does scale with speed: at 2 it moves twice as far in the same time, while
        // the icon covers the same distance.
        Assert.Equal(-_scenery.parallaxSpeeds[^1] * walkSeconds * speed, Layers[^1].Position.X, 0.01f);
    }

    [Fact]
    public void TheLayersWrapBeforeTheyUncoverTheScreen()
    {
        _scenery.travelDistance = 20;
        Travel();
        // The time limit keeps a travel that does not arrive from looping for ever.
        while (_arrivals == 0 && Time.Now < 20)
        {
            _game.Frame();
            Assert.All(Layers, layer => Assert.InRange(layer.Position.X, -_scenery.backgroundWidth, 0));
        }

        Assert.InRange(Layers[0].Position.X, -4.1f, -3.8f);
    }

    [Fact]
    public void ANewTravelReplacesTheRunningOne()
    {
        Travel();
        _game.Wait(2);
        Travel();
        _game.Wait(6);

        Assert.Equal(1, _arrivals);
    }

    [Fact]
    public void QuittingStopsTheTravelAndTheNextBattleStartsAfresh()
    {
        var theme = _scenery.backBackgroundInfo[0];
        var first = Layers;
        // Leaves only the background now in use, so the next battle has to pick it again and the
        // same layers can be checked for a reset.
        theme.bgPrefab = [theme.bgPrefab.Single(template => template.backgrounds[0].Object.Name == first[0].Object.Name)];
        Travel();
        _game.Wait(2);

        GameSignal.Battle.OnStopBattle.Dispatch();
        GameSignal.Battle.OnEndBattle.Dispatch();
        UIManager.Ins.GoToGameScreen();
        _game.Settle();
        _game.Press("BATTLE");
        _game.Wait(4);

        Assert.Equal(0, _arrivals);
        Assert.Same(first, Layers);
        Assert.All(Layers, layer => Assert.Equal(0, layer.Position.X));
    }

    private void Travel() => _scenery.RunEffectBg(() => _arrivals++);
}
