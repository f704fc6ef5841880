namespace Haversack.Game.Tests.Services;

public sealed class SoundTests
{
    private const float Audible = 0.05f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherSwitchStopsAndStartsTheMusicAtOnceAndIsRemembered(bool isMusicSwitch)
    {
        using var game = new GameSession();
        Assert.True(PeakOfNext(game) > Audible);

        Switch().Value = false;
        game.Wait(0.1);
        Assert.Equal(0, PeakOfNext(game));

        game.Restart();
        Assert.Equal(0, PeakOfNext(game));

        Switch().Value = true;
        Assert.True(PeakOfNext(game) > Audible);

        BooleanVar Switch() => isMusicSwitch ? GameSettingsModel.Instance.isMusicOn : GameSettingsModel.Instance.isSoundOn;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonClicksWhileSoundIsOn(bool isSoundOn)
    {
        using var game = new GameSession();
        GameSettingsModel.Instance.isMusicOn.Value = false;
        GameSettingsModel.Instance.isSoundOn.Value = isSoundOn;
        game.Settle();
        var tape = game.Runtime.Mixer.Record();
        game.OpenTab("Lab");
        Assert.Equal(isSoundOn, tape.Peak() > Audible);
    }

    [Fact]
    public void AFullPoolDropsRequestsUntilASourceIsFreeAgain()
    {
        using var game = new GameSession();
        var audio = AudioManager.Ins;
        var click = new BaseAudio { clipRef = new(Sounds.Click.Name) };
        audio.maxSource = 2;
        audio.PlayAudio(click);
        game.Frames(2);
        audio.PlayAudio(click);
        Assert.Null(audio.GetSource());

        click.StopAudio();
        Assert.Same(audio.Object.Components[^1], audio.GetSource());
    }

    [Fact]
    public void TheMusicIsLongDoesNotClipAndHasNoStepAtItsSeam()
    {
        var samples = Sounds.Music.Samples.ToArray();
        Assert.True(Sounds.Music.Seconds >= 30);
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.95f);
        Assert.InRange(samples[0] - samples[^2], -0.03f, 0.03f);
        Assert.InRange(samples[1] - samples[^1], -0.03f, 0.03f);
    }

    private static float PeakOfNext(GameSession game)
    {
        var tape = game.Runtime.Mixer.Record();
        game.Wait(0.5);
        return tape.Peak();
    }
}
