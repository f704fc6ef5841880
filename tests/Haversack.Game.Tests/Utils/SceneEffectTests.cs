/*
 * Checks small scene components that act on their own once enabled: timed hiding with and without
 * a fade, spinning, and the frame rate label. Each test adds or spawns an object, lets time pass
 * and looks at the state just before or after the expected change.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class SceneEffectTests : FrameworkTest
{
    [Fact]
    public void AnEffectReturnsToItsPoolInRealTime()
    {
        var template = Template.Of(() => new SceneObject("Spark") { new AutoDisableObject { showTime = 1 } });
        Time.Scale = 0;
        var spark = QZPool.Spawn(template);

        Seconds(0.9);
        Assert.True(spark.IsActive);
        Seconds(0.1);
        // Getting the same object back shows that it went to the pool and was not destroyed.
        Assert.Same(spark, QZPool.Spawn(template));
    }

    [Fact]
    public void AFadeStartsOverWhenEnabledAgainAndEndsHidden()
    {
        var panel = new Image { Alpha = 0.8f };
        Stage.Add(new SceneObject("Note", Placement.Fill()) { panel, new AutoDisableObjectWithFade { showTime = 1, panel = panel } });
        Seconds(0.9);
        // A straight fade from 0.8 would stand at 0.08 after 0.9 seconds, just outside this range.
        Assert.InRange(panel.Alpha, 0.1f, 0.5f);

        // Hiding and showing has to reset both the alpha and the clock, or the panel would vanish
        // 0.1 seconds later.
        panel.Hide();
        panel.Show();
        Assert.Equal(0.8f, panel.Alpha);
        Seconds(0.9);
        Assert.True(panel.Object.IsActive);
        Seconds(0.1);
        Assert.False(panel.Object.IsActive);
    }

    [Theory]
    [InlineData(false, false, -90, -90)]
    [InlineData(true, false, 90, 90)]
    [InlineData(true, true, 154, 240)]
    public void ASpinnerKeepsTurningUntilItIsDisabled(bool reverse, bool random, float least, float most)
    {
        var wheel = new SceneObject("Wheel").Turned(30);
        var spinner = new AutoRotateObject { rotateTime = 2, rotateTrns = wheel.Transform, isReverse = reverse, isRandomSpeed = random };
        Stage.Add(wheel.With(spinner));

        // At one turn in 2 seconds, 2.5 seconds make 450 degrees, which is 90 past a full turn;
        // the initial 30 degrees do not show in the result.
        Seconds(2.5);
        spinner.Enabled = false;
        Seconds(0.5);

        Assert.InRange(MathF.Round(wheel.Transform.LocalAngle), least, most);
    }

    [Fact]
    public void TheFrameRateLabelSettlesAndGoesWithItsCounter()
    {
        Stage.Add(new SceneObject("Counter") { new FPS_Counter { isShowFPS = true } });
        Seconds(2);

        var label = Assert.Single(Stage.FindAll<RichText>());
        Assert.Equal(("16.7 ms (60 fps)", 57f), (label.Text, label.DrawnFontSize));
        Assert.Equal((60, true), (Device.TargetFrameRate, Device.KeepsScreenAwake));

        LoadMainScene();
        Frames(1);
        Assert.False(label.IsAlive);
    }
}
