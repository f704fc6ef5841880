/*
 * Checks the order and timing of engine callbacks by giving scene objects a Witness that writes
 * into the shared _heard list. A test builds a tree with Witnessed, loads or changes it, moves
 * time with _driver, and then compares the list as one string through AssertHeard. That helper
 * also empties the list, so each comparison covers what was heard since the last clearing. The
 * last two tests use the same fixture for signals and for state that belongs to one run.
 */
namespace Haversack.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The inactive child hears nothing, not even its creation. Destroy leaves the root alive until
    /// the end of the next frame, which still delivers its callbacks. That frame lasts 0.03 s,
    /// enough for one physics step but not two at 50 a second.
    /// </summary>
    [Fact]
    public void CallbacksComeInTheDocumentedOrder()
    {
        var root = Witnessed("a").With(Witnessed("b"), Witnessed("asleep").Inactive());
        AssertHeard("");

        Stage.Load(root);
        AssertHeard("a:created b:created a:enabled b:enabled");

        root.Destroy();
        Assert.True(root.IsAlive);
        _driver.Runtime.Frame(0.03);
        AssertHeard("a:first b:first a:physics b:physics a:frame b:frame a:late b:late a:disabled b:disabled a:destroyed b:destroyed");
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void AnEnabledCallbackMayDeactivateItsOwnTree()
    {
        var root = Witnessed("a").With(Witnessed("b"));
        // On "enabled" the root switches itself off; on other callbacks it sets the state it
        // already has. As a is enabled before b, b has been created but hears neither enabled nor
        // disabled.
        root.Get<Witness>().React = callback => root.SetActive(callback != "enabled" && root.IsActive);

        Stage.Load(root);
        _driver.Frame();

        AssertHeard("a:created b:created a:enabled a:disabled");
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var root = Stage.Add(Witnessed("a").With(Witnessed("b")));
        _driver.Frame();
        // The assertion throws when the callback is "frame", which stands in for a faulty
        // component.
        root.Get<Witness>().React = callback => Assert.NotEqual("frame", callback);
        _heard.Clear();

        var errors = _driver.ExpectErrors(_driver.Frame);

        Assert.Contains(nameof(Witness), Assert.Single(errors).Message);
        Assert.Contains("b:frame", _heard);
    }

    [Fact]
    public void ASceneChangeKeepsOnlyLastingObjects()
    {
        var kept = Witnessed("kept");
        var first = Stage.Load(Witnessed("old").With(kept));
        Stage.KeepAcrossLoads(kept);
        _heard.Clear();

        var second = Stage.Load(Witnessed("new"));

        AssertHeard("old:disabled old:destroyed new:created new:enabled");
        Assert.Equal((false, true, second), (first.IsLoaded, kept.IsActiveInTree, Stage.Active));
    }

    /// <summary>
    /// The holder sits at (1, 1) with scale 2, so world (3, 5) becomes local ((3 - 1) / 2, (5 - 1)
    /// / 2) = (1, 2). The ??= keeps the position seen at the first callback, so a later move could
    /// not hide a late placement.
    /// </summary>
    [Fact]
    public void ACopyIsPlacedBeforeItWakes()
    {
        Vector3? wokeAt = null;
        var template = Template.Of<Witness>(() =>
        {
            var root = Witnessed("copy");
            root.Get<Witness>().React = _ => wokeAt ??= root.Transform.Position;
            return root;
        });
        var parent = Stage.Add(new SceneObject("Holder", 1, 1).Scaled(2));

        var copy = template.Copy(new Vector3(3, 5, 0), Quaternion.Identity, parent.Transform);

        Assert.Equal(new Vector3(3, 5, 0), wokeAt);
        Assert.Equal(new Vector3(1, 2, 0), copy.Transform.LocalPosition);
        Assert.False(template.Object.IsActiveInTree);
    }

    [Fact]
    public void ASignalCallsTheListenersItHadWhenTheDispatchBegan()
    {
        var signal = new Signal<string>();
        // During "1" the first listener replaces the whole list, yet "early" is still called and
        // "late" has to wait for "2".
        signal.AddListener(_ =>
        {
            signal.RemoveAllListeners();
            signal.AddListener(value => _heard.Add($"late:{value}"));
        });
        signal.AddListener(value => _heard.Add($"early:{value}"));

        signal.Dispatch("1");
        signal.Dispatch("2");

        AssertHeard("early:1 late:2");
    }

    [Fact]
    public void ANewRunForgetsTheStaticsAndReplaysItsSeed()
    {
        var counter = new RunStatic<int>(() => 7);
        // The counter stands at 8 when the first run ends, so reading 7 proves that the factory
        // ran again.
        counter.Value++;
        var draw = Chance.Value;
        _driver.Dispose();

        using var next = new Driver();

        Assert.Equal((7, draw), (counter.Value, Chance.Value));
    }

    private SceneObject Witnessed(string name) => new(name) { new Witness(_heard) };

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _heard));
        _heard.Clear();
    }
}
