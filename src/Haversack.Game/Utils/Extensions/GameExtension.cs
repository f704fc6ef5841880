namespace QZLib;

/// <summary>Small operations that the whole game leans on: showing and placing objects, waiting, texts and lists.</summary>
public static partial class GameExtension
{
    public static void Show(this SceneObject obj) => obj.SetActive(true);

    public static void Show(this Component component) => component.Object.SetActive(true);

    public static void Hide(this SceneObject obj) => obj.SetActive(false);

    public static void Hide(this Component component) => component.Object.SetActive(false);

    public static void Reset(this Transform t, Transform? parent)
    {
        t.SetParent(parent);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }

    public static void DeSpawnAllChild(this Transform t)
    {
        // A copy, because a freed clone leaves its parent and may take others with it.
        foreach (var child in t.Children.Reverse().ToArray())
        {
            QZPool.DeSpawn(child);
        }
    }

    public static void SetTransformLayer(this Transform t, int layer, bool isAllChild)
    {
        foreach (var obj in isAllChild ? t.Object.SelfAndDescendants() : [t.Object])
        {
            obj.RenderLayer = layer;
        }
    }

    /// <summary>Takes over the other's mesh, and binds its bones to the transforms of the same names below this one.</summary>
    public static void UpdateMeshRenderer(this SkinnedMesh current, SkinnedMesh newMeshRenderer)
    {
        var candidates = current.Object.SelfAndDescendants().ToList();
        current.SharedMesh = newMeshRenderer.SharedMesh;
        current.Bones = [.. newMeshRenderer.Bones.Select(bone => candidates.Find(obj => obj.Name == bone?.Object.Name)?.Transform)];
    }

    /// <summary>One frame's share of a turn about the y axis towards the target.</summary>
    public static void RotateTarget(this Transform a, Transform target, float speed) => a.Rotation =
        Quaternion.Slerp(a.Rotation, GameUtils.ToRotationY(target.Position, a.Position), Maths.Clamp01(Time.Delta * speed));

    /// <summary>Wraps an angle into [0, 360).</summary>
    public static float Clamp0360(this float eulerAngles)
    {
        var wrapped = eulerAngles - 360 * MathF.Ceiling(eulerAngles / 360);
        return wrapped < 0 ? wrapped + 360 : wrapped;
    }
}
