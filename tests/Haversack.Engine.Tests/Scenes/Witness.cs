/*
 * Turns engine and pointer callbacks into entries in a list owned by the test, which several
 * witnesses can share to show their relative order. The overrides and handlers all go through
 * Note, which then hands the callback name to React.
 */
namespace Haversack.Engine.Tests.Scenes;

/// <summary>Writes down every callback it hears, as "name:callback".</summary>
internal sealed class Witness(List<string> heard) : Component, IPointerHandler
{
    public Action<string>? React { get; set; }

    public void OnPress() => Note("press");

    public void OnRelease() => Note("release");

    public void OnClick() => Note("click");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        // The entry is added before React runs, so it stays in the list even when the reaction
        // throws or changes the tree.
        heard.Add($"{Object.Name}:{callback}");
        React?.Invoke(callback);
    }
}
