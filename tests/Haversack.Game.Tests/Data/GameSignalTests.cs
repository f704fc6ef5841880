/*
 * Reads the signals of GameSignal's nested groups by reflection, to show that they are distinct
 * and replaced on a restart.
 */
using Haversack.Game.Tests.Utils;

namespace Haversack.Game.Tests.Data;

public sealed class GameSignalTests : FrameworkTest
{
    [Fact]
    public void EverySignalIsItsOwnAndLastsOneRun()
    {
        var signals = AllSignals();
        // The count has to follow when a signal is added or removed.
        Assert.Equal(49, signals.Distinct().Count());
        Assert.Equal(signals, AllSignals());

        Restart();

        Assert.Empty(signals.Intersect(AllSignals()));
    }

    private static List<object?> AllSignals() =>
        [.. typeof(GameSignal).GetNestedTypes().SelectMany(group => group.GetProperties()).Select(signal => signal.GetValue(null))];
}
