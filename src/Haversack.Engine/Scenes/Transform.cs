namespace Haversack.Engine.Scenes;

/// <summary>
/// An object's place in the tree and in space. Depth (z) only orders drawing: it adds up along the tree and is never scaled,
/// and a lower z is nearer the viewer.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _offset;
    private Vector3 _scale = Vector3.One;
    private Quaternion _rotation = Quaternion.Identity;
    private float _angle;
    private Matrix3x2 _toWorld;
    private float _depth;
    private bool _isStale = true;
    private (float Factor, long Frame)? _growth;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Vector3 LocalPosition
    {
        get => _offset + Origin.WithZ();
        set => Offset = value - Origin.WithZ();
    }

    public Vector3 Position
    {
        get => new(ToWorld.Translation, _depth);
        set => LocalPosition = Parent is null ? value : Parent.ToLocalPoint(value.XY()).WithZ(value.Z - Parent.Position.Z);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set
        {
            _scale = value;
            Invalidate();
        }
    }

    /// <summary>The turn about z in degrees, anticlockwise. It keeps whole turns, so that it can be animated past 360.</summary>
    public float LocalAngle
    {
        get => _angle;
        set
        {
            _angle = value;
            _rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
            Invalidate();
        }
    }

    public float Angle
    {
        get => _angle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The rotation in three dimensions; the screen shows it projected flat.</summary>
    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            _rotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            _angle = float.RadiansToDegrees(2 * MathF.Atan2(_rotation.Z, _rotation.W));
            Invalidate();
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _rotation : Parent.Rotation * _rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The place among the siblings; in the interface a later one is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>From this object's own space to the world.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            Refresh();
            return _toWorld;
        }
    }

    internal List<Transform> ChildList => _children;

    /// <summary>When a tween scaled the object in this frame, the factor by which it has yet to grow. Only drawing cares.</summary>
    internal float? Growth => _growth is { } growth && growth.Frame == Time.FrameCount ? growth.Factor : null;

    /// <summary>The local position, counted from <see cref="Origin"/>.</summary>
    private protected Vector3 Offset
    {
        get => _offset;
        set
        {
            if (_offset != value)
            {
                _offset = value;
                Invalidate();
            }
        }
    }

    /// <summary>The point of the parent that the object is fastened to.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    public Transform GetChild(int index) => _children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves the object under another, last among its children; null means the active scene. Scale and rotation stay local.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        parent ??= Stage.Active.Root.Transform;
        if (parent == Parent)
        {
            return;
        }

        if (!IsAlive || !parent.IsAlive || parent.Object.IsWithin(Object))
        {
            throw new InvalidOperationException($"{Object.Path} cannot be put under {parent.Object.Path}.");
        }

        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
        {
            Position = position;
        }

        Object.RefreshActivation();
    }

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>An object that is scaled to nothing has only its origin.</summary>
    public Vector2 ToLocalPoint(Vector2 world) => TryToLocalPoint(world, out var local) ? local : Vector2.Zero;

    internal bool TryToLocalPoint(Vector2 world, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(ToWorld, out var toLocal);
        local = Vector2.Transform(world, toLocal);
        return isInvertible;
    }

    /// <summary>Sets a scale that is on its way to another.</summary>
    internal void PassScale(Vector3 scale, Vector3 goal)
    {
        LocalScale = scale;
        var factor = goal.XY().Length() / scale.XY().Length();
        _growth = scale == goal ? null : (float.IsFinite(factor) ? Math.Max(factor, 1) : 1, Time.FrameCount);
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Invalidate();
    }

    private protected void Invalidate()
    {
        // Below a stale transform all are stale, since a refresh works from the top down.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private protected void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        Parent?.Refresh();
        OnRefresh();
        var (x, y, z, w) = (_rotation.X, _rotation.Y, _rotation.Z, _rotation.W);
        var right = new Vector2(1 - (2 * ((y * y) + (z * z))), 2 * ((x * y) + (z * w))) * _scale.X;
        var up = new Vector2(2 * ((x * y) - (z * w)), 1 - (2 * ((x * x) + (z * z)))) * _scale.Y;
        var position = LocalPosition;
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
        _toWorld = Parent is null ? local : local * Parent._toWorld;
        _depth = position.Z + (Parent?._depth ?? 0);
        _isStale = false;
    }

    private protected virtual void OnRefresh() { }
}
