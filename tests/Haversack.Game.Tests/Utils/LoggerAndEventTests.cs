/*
 * Checks which log calls pass the logger's switch and severity filter, and what happens in the
 * event manager when a parameterless listener joins an id that already has a listener with an
 * argument.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class LoggerAndEventTests : FrameworkTest
{
    [Theory]
    [InlineData(false, LogType.Log, "")]
    [InlineData(true, LogType.Error, "[Error] e,[Exception] x")]
    [InlineData(true, LogType.Warning, "[Warning] w,[Error] e,[Exception] x")]
    [InlineData(true, LogType.Log, "[Log] l,[Warning] w,[Error] e,[Exception] x")]
    public void TheLoggerFiltersBySeverity(bool enabled, LogType filter, string passed)
    {
        (QZLogger.Ins.EnableLog, QZLogger.Ins.LogFilter) = (enabled, filter);
        // Lines logged before this point are skipped, so output from the set-up cannot disturb the
        // comparison.
        var earlier = Driver.LogLines.Count;

        Driver.ExpectErrors(() =>
        {
            QZLogger.Log("l");
            QZLogger.LogWarning("w");
            QZLogger.LogError("e");
            QZLogger.LogException("x");
        });

        Assert.Equal(passed, string.Join(',', Driver.LogLines.Skip(earlier)));
    }

    [Fact]
    public void AParameterlessListenerTakesAnIdOverForGood()
    {
        const EventID id = (EventID)1;
        var heard = new List<object?>();
        void Plain() => heard.Add("plain");

        EventManager.RemoveListener(id, Plain);
        EventManager.AddListener(id, heard.Add);
        EventManager.Dispatch(id, 1);
        EventManager.AddListener(id, Plain);
        EventManager.Dispatch(id, 2);
        // Removing Plain does not bring the first listener back: 2 reached only Plain, and 3
        // reaches neither.
        EventManager.RemoveListener(id, Plain);
        EventManager.Dispatch(id, 3);

        Assert.Equal([1, "plain"], heard);
    }
}
