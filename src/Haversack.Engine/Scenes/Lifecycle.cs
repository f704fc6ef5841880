/*
 * Keeps a list of components for each repeating phase, plus queues for first frames and for doomed
 * objects. An enabled component waits in the first-frame queue until RunFirstFrames has run it,
 * and only then enters the lists of the phases it hears. Run weeds out components that are no
 * longer active as it goes. ListedPhases mirrors membership of the lists, so the two must change
 * together.
 */
namespace Haversack.Engine.Scenes;

/// <summary>Delivers the callbacks that belong to a frame: first frames, the repeating phases and destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly RunStatic<Lifecycle> Instance = new(() => new Lifecycle());

    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<Component> _physics = [];
    private readonly List<Component> _frame = [];
    private readonly List<Component> _animation = [];
    private readonly List<Component> _late = [];
    private readonly List<SceneObject> _doomed = [];

    public static Lifecycle Current => Instance.Value;

    /// <summary>Components whose object just changed its state. Nested changes stack their own range on top.</summary>
    public List<Component> Changed { get; } = [];

    public void OnEnabled(Component component)
    {
        if (!component.HadFirstFrame)
        {
            _awaitingFirstFrame.Add(component);
            return;
        }

        Enlist(component, Phase.PhysicsStep);
        Enlist(component, Phase.Frame);
        Enlist(component, Phase.Animation);
        Enlist(component, Phase.LateFrame);
    }

    public void RunFirstFrames()
    {
        // A first frame may enable further components; they get theirs in this same pass.
        for (var i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            // A component enabled twice before its first frame is queued twice; HadFirstFrame
            // skips the second entry.
            if (_awaitingFirstFrame[i] is { IsActiveAndEnabled: true, HadFirstFrame: false } component)
            {
                component.RunFirstFrame();
                OnEnabled(component);
            }
        }

        _awaitingFirstFrame.Clear();
    }

    public void Run(Phase phase)
    {
        var components = ListOf(phase);
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsActiveAndEnabled)
            {
                components[kept++] = component;
                component.Run(phase);
            }
            else
            {
                component.ListedPhases &= ~phase;
            }
        }

        // Components enlisted during the pass sit beyond count and first run in the next one. With
        // count 5 and one dropped, kept is 4 and RemoveRange(4, 1) closes the gap.
        components.RemoveRange(kept, count - kept);
    }

    public void DestroyAtFrameEnd(SceneObject sceneObject) => _doomed.Add(sceneObject);

    public void CompleteDestruction()
    {
        // Indexing lets objects doomed during a destruction go in this same pass; a repeated entry
        // returns at once from DestroyNow.
        for (var i = 0; i < _doomed.Count; i++)
        {
            _doomed[i].DestroyNow();
        }

        _doomed.Clear();
    }

    private void Enlist(Component component, Phase phase)
    {
        // Hearing Frame and LateFrame (10) while listed for Frame (2), LateFrame gives 10 & ~2 & 8
        // = 8 and is added; Frame gives 0.
        if ((component.HeardPhases & ~component.ListedPhases & phase) != Phase.None)
        {
            component.ListedPhases |= phase;
            ListOf(phase).Add(component);
        }
    }

    private List<Component> ListOf(Phase phase) => phase switch
    {
        Phase.PhysicsStep => _physics,
        Phase.Frame => _frame,
        Phase.Animation => _animation,
        _ => _late,
    };
}
