namespace Haversack.Game.Tests.Services;

public sealed class SoundTests
{
    private const float Audible = 0.05f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_switch_stops_and_starts_the_music_at_once_and_is_remembered(bool isMusicSwitch)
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
    public void A_button_clicks_while_sound_is_on(bool isSoundOn)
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
    public void A_full_pool_drops_requests_until_a_source_is_free_again()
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
    public void The_music_is_long_does_not_clip_and_has_no_step_at_its_seam()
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
