/*
 * Drives the mixer through frames of 0.02 seconds and checks when sounds end and which samples
 * come out. Without a device the frames move sounds along, and Record captures the mix. With
 * HasDevice set, only Pull does so. Level makes clips of constant value, so any gap, jump or sum
 * shows in the numbers.
 */
namespace Haversack.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Runtime _run = new(new RunSettings());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void WithoutADeviceSoundsEndByTheClockAndAreNeverSynthesised()
    {
        var synthesised = false;
        var clip = new SoundClip("Half a second", Mixer.SampleRate / 2, _ => synthesised = true);
        var once = Play(clip);
        var loop = Play(clip, loops: true);
        // Stopping scaled time must not hold sounds back: the half-second clip still ends between
        // 0.4 and 0.6 seconds.
        Time.Scale = 0;

        Pass(0.4);
        Assert.True(once.IsPlaying);
        Pass(0.2);
        Assert.Equal((false, true, false), (once.IsPlaying, loop.IsPlaying, synthesised));

        loop.Object.SetActive(false);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void ALoopHasNoSeamAndStopsWithoutAClick()
    {
        var recording = _run.Mixer.Record();
        var source = Play(Level(0.8f, 1000), loops: true, volume: 0.5f);
        Pass(0.2);
        // A level of 0.8 at volume 0.5 gives 0.4, and one differing sample where the clip wraps
        // would fail this.
        Assert.All(recording.Samples.ToArray(), sample => Assert.Equal(0.4f, sample));

        source.Stop();
        Pass(0.2);

        var samples = recording.Samples.ToArray();
        // Cutting off at once would make a step of 0.4 between neighbours, so the stop has to
        // fade. By 0.22 seconds, 0.02 after the stop, it must be silent.
        Assert.True(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, recording.Peak(from: 0.22f));
    }

    [Fact]
    public void ADeviceTakesThePlaceOfTheClockAndHearsTheLimitedSum()
    {
        _run.Mixer.HasDevice = true;
        var (longer, shorter) = (Level(0.75f, 2), Level(0.75f, 1));
        // Each frame holds two samples, one per channel: 2 × 2 + 1 × 2 = 6.
        Assert.Equal(6, longer.Samples.Length + shorter.Samples.Length);
        var source = Play(longer);
        Play(shorter);
        Pass(1);

        var output = new float[6];
        _run.Mixer.Pull(output);

        // The first frame sums to 1.5 and is limited to 1, the second has the longer clip alone,
        // and the third is silence past both ends.
        Assert.Equal([1, 1, 0.75f, 0.75f, 0, 0], output);
        Assert.False(source.IsPlaying);
    }

    private static SoundClip Level(float level, int frames) => new("Level", frames, samples => Array.Fill(samples, level));

    private static SoundSource Play(SoundClip clip, bool loops = false, float volume = 1)
    {
        var source = Stage.Add(new SceneObject("Speaker")).Add(new SoundSource { Clip = clip, Loops = loops, Volume = volume });
        source.Play();
        return source;
    }

    private void Pass(double seconds)
    {
        // Rounding keeps a quotient a hair above a whole number from adding an extra frame.
        for (var i = 0; i < Math.Round(seconds / 0.02); i++)
        {
            _run.Frame(0.02);
        }
    }
}
