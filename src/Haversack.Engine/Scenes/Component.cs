using System.Collections.Concurrent;
using System.Reflection;

namespace Haversack.Engine.Scenes;

/// <summary>A piece of behaviour or appearance on a scene object.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, Phase> PhasesByType = new();

    private SceneObject? _object;
    private List<(SignalBase Signal, Delegate Listener)>? _subscriptions;
    private bool _isCreated;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");

    public Transform Transform => Object.Transform;

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs an object with a placement.");

    /// <summary>False once the object's destruction has completed.</summary>
    public bool IsAlive => _object is { IsAlive: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from the enabled callback to the disabled one.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    internal Phase HeardPhases { get; private set; }

    internal Phase ListedPhases { get; set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the first step at once. The routine stops when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Current.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {_object?.Path ?? "nothing"}";

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_object is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added twice.");
        }

        _object = sceneObject;
    }

    internal void SyncCreated()
    {
        if (!_isCreated && _object is { IsActiveInTree: true })
        {
            _isCreated = true;
            HeardPhases = PhasesByType.GetOrAdd(GetType(), FindHeardPhases);
            Log.Guard(this, static component => component.OnCreated());
        }
    }

    /// <summary>
    /// Delivers the enabled or disabled callback that the present state calls for; earlier callbacks may have changed it.
    /// </summary>
    internal void SyncEnabled()
    {
        SyncCreated();
        var wanted = Enabled && _object is { IsActiveInTree: true };
        if (wanted == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = wanted;
        if (wanted)
        {
            Lifecycle.Current.OnEnabled(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            EndSubscriptions();
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        Log.Guard(this, static component => component.OnFirstFrame());
    }

    internal void Run(Phase phase) => Log.Guard(this, phase switch
    {
        Phase.PhysicsStep => static component => component.OnPhysicsStep(),
        Phase.Frame => static component => component.OnFrame(),
        Phase.Animation => static component => component.OnAnimate(),
        _ => static component => component.OnLateFrame(),
    });

    /// <summary>The turn of the engine's own clips and particles, after the tweens.</summary>
    internal virtual void OnAnimate() { }

    internal void NotifyPaused(bool paused)
    {
        if (IsActiveAndEnabled)
        {
            Log.Guard(() => OnApplicationPaused(paused));
        }
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
        {
            Log.Guard(this, static component => component.OnDestroyed());
        }
    }

    /// <summary>Listens to the signal until this component is disabled. Call it from <see cref="OnEnabled"/>.</summary>
    protected void Listen(Signal signal, Action listener) => Subscribe(signal, listener);

    protected void Listen<T>(Signal<T> signal, Action<T> listener) => Subscribe(signal, listener);

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener) => Subscribe(signal, listener);

    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> listener) => Subscribe(signal, listener);

    /// <summary>Once, when the object is first active in the tree.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame that finds the component enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPaused(bool paused) { }

    /// <summary>Most components have no work per frame; leaving them off the lists keeps a frame cheap.</summary>
    private static Phase FindHeardPhases(Type type)
    {
        return Heard(nameof(OnPhysicsStep), Phase.PhysicsStep) | Heard(nameof(OnFrame), Phase.Frame)
            | Heard(nameof(OnAnimate), Phase.Animation) | Heard(nameof(OnLateFrame), Phase.LateFrame);

        Phase Heard(string callback, Phase phase) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Phase.None
                : phase;
    }

    private void Subscribe(SignalBase signal, Delegate listener)
    {
        // An enabled callback may have deactivated its own object before it got here.
        if (IsActiveAndEnabled)
        {
            signal.Add(listener);
            (_subscriptions ??= []).Add((signal, listener));
        }
    }

    private void EndSubscriptions()
    {
        if (_subscriptions is null)
        {
            return;
        }

        foreach (var (signal, listener) in _subscriptions)
        {
            signal.Remove(listener);
        }

        _subscriptions.Clear();
    }
}
