using System.Diagnostics.CodeAnalysis;

namespace QZLib;

/// <summary>Spawns clones of templates and takes them back, through the scene's <see cref="QZPoolers"/>.</summary>
public static class QZPool
{
    /// <inheritdoc cref="QZPoolers.Spawn(SceneObject, Transform, bool)"/>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(SceneObject? template, Transform? parent = null, bool worldPositionStays = false) =>
        template is null ? null : QZPoolers.Ins.Spawn(template, parent, worldPositionStays);

    /// <summary>A clone at a world pose, whatever <paramref name="worldPositionStays"/> says.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(
        SceneObject? template, Vector3 position, Quaternion rotation, Transform? parent = null, bool worldPositionStays = false) =>
        template is null ? null : QZPoolers.Ins.Spawn(template, position, rotation, parent);

    /// <inheritdoc cref="QZPoolers.Spawn{T}(T, Transform, bool)"/>
    public static T Spawn<T>(T template, Transform? parent = null, bool worldPositionStays = false)
        where T : Component => QZPoolers.Ins.Spawn(template, parent, worldPositionStays);

    public static T Spawn<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => QZPoolers.Ins.Spawn(template, position, rotation, parent);

    public static void DeSpawn(Component? clone, float delay = 0) => DeSpawn(clone?.Object, delay);

    /// <inheritdoc cref="QZPoolers.DeSpawn(SceneObject, float)"/>
    public static void DeSpawn(SceneObject? clone, float delay = 0)
    {
        if (clone is { IsAlive: true })
        {
            QZPoolers.Ins.DeSpawn(clone, delay);
        }
    }

    public static void DeSpawnAll(SceneObject? template)
    {
        if (template is not null)
        {
            QZPoolers.Ins.DeSpawnAll(template);
        }
    }
}
