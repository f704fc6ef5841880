namespace QZLib;

/// <summary>Owns a pool for each template. A clone is free while its own active flag is off, and waits under a holder.</summary>
public sealed class QZPoolers : MonoSingleton<QZPoolers>
{
    private const string _SUFFIX = "_Pool";

    private readonly Dictionary<SceneObject, List<SceneObject>> _gameObjectPools = [];
    private readonly Dictionary<SceneObject, Transform> _parentPools = [];
    private readonly Dictionary<SceneObject, SceneObject> _templateOfClone = [];

    private Transform _cacheTrs => Transform;

    /// <summary>A clone at the parent's origin. Without a parent it stays under the holder, where it last was.</summary>
    public SceneObject Spawn(SceneObject go, Transform? parent = null, bool worldPositionStays = false)
    {
        var reused = TakeFree(go, parent);
        var clone = reused ?? Enlist(go, go.Copy(parent ?? _parentPools[go], worldPositionStays));
        if (parent is not null)
        {
            clone.Transform.LocalPosition = Vector3.Zero;
        }

        reused?.SetActive(true);
        return clone;
    }

    public SceneObject Spawn(SceneObject go, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (TakeFree(go, parent) is not { } clone)
        {
            return Enlist(go, go.Copy(position, rotation, parent ?? _parentPools[go]));
        }

        SetPose(clone, position, rotation);
        clone.SetActive(true);
        return clone;
    }

    /// <summary>A clone for the caller to place: new, it has the template's pose; reused under a parent, world position zero.</summary>
    public T Spawn<T>(T go, Transform? parent = null, bool worldPositionStays = false)
        where T : Component
    {
        var template = go.Object;
        if (TakeFree(template, parent) is not { } clone)
        {
            return Enlist(template, template.Copy(parent ?? _parentPools[template], worldPositionStays)).Get<T>();
        }

        clone.SetActive(true);
        if (parent is not null)
        {
            SetPose(clone, Vector3.Zero, Quaternion.Identity);
        }

        return clone.Get<T>();
    }

    public T Spawn<T>(T go, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Spawn(go.Object, position, rotation, parent).Get<T>();

    /// <summary>Frees a clone. An object of no pool is only deactivated.</summary>
    public void DeSpawn(SceneObject go) => Park(go, GetKeyFromClone(go) is { } template ? _parentPools[template] : null);

    /// <summary>Frees a clone after a delay in game time. Nothing cancels the call, not even a new spawn of the same clone.</summary>
    public void DeSpawn(SceneObject go, float timeDelay)
    {
        if (timeDelay > 0)
        {
            DeSpawnLater(go, timeDelay);
        }
        else
        {
            DeSpawn(go);
        }
    }

    public void DeSpawn<T>(T go)
        where T : Component => DeSpawn(go.Object);

    /// <summary>Frees a clone after a delay in real time, and never inside this call.</summary>
    public void DeSpawn<T>(T go, float timeDelay)
        where T : Component => DeSpawnLater(go.Object, timeDelay).Unscaled();

    public void DeSpawnAll(SceneObject go) => ParkAll(go, _parentPools.GetValueOrDefault(go));

    public void DeSpawnAll<T>(T go)
        where T : Component => ParkAll(go.Object, _cacheTrs);

    /// <summary>Takes a clone out of its pool for good. An object of no pool is left alone.</summary>
    public void DestroyObject(SceneObject go)
    {
        if (Forget(go))
        {
            go.Destroy();
        }
    }

    public void DestroyObject<T>(T go)
        where T : Component => DestroyObject(go.Object);

    /// <summary>The template that the clone was made from, or null.</summary>
    public SceneObject? GetKeyFromClone(SceneObject clone) => _templateOfClone.GetValueOrDefault(clone);

    private static void SetPose(SceneObject clone, Vector3 position, Quaternion rotation)
    {
        clone.Transform.Position = position;
        clone.Transform.Rotation = rotation;
    }

    // Deactivating comes first: a clone under a hidden parent would otherwise wake on its way to the holder.
    private static void Park(SceneObject clone, Transform? holder)
    {
        clone.SetActive(false);
        if (holder is not null && clone is { IsAlive: true, IsActive: false })
        {
            clone.Transform.SetParent(holder);
        }
    }

    private void ParkAll(SceneObject template, Transform? holder)
    {
        // A copy, because a clone's disabled callback may spawn or destroy others.
        foreach (var clone in _gameObjectPools.GetValueOrDefault(template)?.ToArray() ?? [])
        {
            Park(clone, holder);
        }
    }

    // Apart from its callers, so that an immediate despawn allocates no closure.
    private Tween DeSpawnLater(SceneObject clone, float seconds) => Tween.After(seconds, () => DeSpawn(clone)).BoundTo(this);

    /// <summary>Moves the first free clone under the parent, dropping destroyed ones on the way. Null when all are busy.</summary>
    private SceneObject? TakeFree(SceneObject template, Transform? parent)
    {
        var clones = PoolOf(template);
        for (var i = 0; i < clones.Count; i++)
        {
            var clone = clones[i];
            if (!clone.IsAlive)
            {
                Forget(clone);
                i--;
            }
            else if (!clone.IsActive)
            {
                clone.Transform.SetParent(parent ?? _parentPools[template]);
                return clone;
            }
        }

        return null;
    }

    private List<SceneObject> PoolOf(SceneObject template)
    {
        if (!_gameObjectPools.TryGetValue(template, out var clones))
        {
            _gameObjectPools[template] = clones = [];
            _parentPools[template] = _cacheTrs.Object.Add(new SceneObject(template.Name + _SUFFIX)).Transform;
        }

        return clones;
    }

    private SceneObject Enlist(SceneObject template, SceneObject clone)
    {
        _gameObjectPools[template].Add(clone);
        _templateOfClone[clone] = template;
        return clone;
    }

    private bool Forget(SceneObject clone) => _templateOfClone.Remove(clone, out var template) && _gameObjectPools[template].Remove(clone);
}
