using System.Collections;

namespace Haversack.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new object is outside every scene and hears nothing until it is put under a live parent,
/// so a whole tree can be declared and wired first: <c>new SceneObject("Row") { child, component }</c>.
/// </summary>
public sealed class SceneObject : IEnumerable<SceneObject>
{
    private readonly List<Component> _components = [];

    /// <summary>An object of the world, at a local position in world units.</summary>
    public SceneObject(string name, float x = 0, float y = 0, float z = 0)
        : this(name, new Transform()) => Transform.LocalPosition = new Vector3(x, y, z);

    /// <summary>An object of the interface, with a rectangle anchored in its parent's.</summary>
    public SceneObject(string name, Placement placement)
        : this(name, new RectTransform(placement))
    {
    }

    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.AttachTo(this);
    }

    public string Name { get; set; }

    /// <summary>A number for grouping objects. The one camera shows every layer.</summary>
    public int RenderLayer { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform => Transform.RectTransform;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object and all above it are active and belong to a loaded scene.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>False once its destruction has completed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>Set on templates and their copies.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    internal bool IsSceneRoot { get; set; }

    internal List<Component> ComponentList => _components;

    /// <summary>Makes the object a child, keeping its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPosition: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children.ToList())
        {
            Add(child);
        }
    }

    /// <summary>Adds a component; on a live object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.SyncEnabled();
        return component;
    }

    /// <summary>The first component of that kind on this object (its transform counts), or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return Transform as T;
    }

    /// <summary>The first component of that kind on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The callbacks that this causes run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivation();
        }
    }

    /// <summary>Destroys the object with all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyAtFrameEnd(this);

    /// <summary>The direct children, in sibling order.</summary>
    public IEnumerator<SceneObject> GetEnumerator() => Transform.Children.Select(child => child.Object).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    /// <summary>Settles every flag below first, then runs every created callback and then every enabled or disabled one.</summary>
    internal void RefreshActivation()
    {
        var active = IsActive && IsAlive && (IsSceneRoot || Transform.Parent is { Object.IsActiveInTree: true });
        if (active == IsActiveInTree)
        {
            return;
        }

        var changed = Lifecycle.Current.Changed;
        var start = changed.Count;
        SetActiveInTree(active, changed);
        var end = changed.Count;
        for (var i = start; i < end; i++)
        {
            changed[i].SyncCreated();
        }

        for (var i = start; i < end; i++)
        {
            changed[i].SyncEnabled();
        }

        changed.RemoveRange(start, end - start);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        foreach (var sceneObject in this.SelfAndDescendants().ToList())
        {
            sceneObject._components.ForEach(component => component.NotifyDestroyed());
            sceneObject.IsAlive = false;
        }

        Transform.Detach();
        RefreshActivation();
    }

    private void SetActiveInTree(bool active, List<Component> changed)
    {
        IsActiveInTree = active;
        foreach (var component in _components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (child.Object is { IsActive: true } below)
            {
                below.SetActiveInTree(active, changed);
            }
        }
    }
}
