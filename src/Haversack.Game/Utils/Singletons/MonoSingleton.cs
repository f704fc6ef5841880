namespace QZLib;

/// <summary>Base of a component that the scene has one of: found there, or made on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component
{
    private static readonly RunStatic<T?> _ins = new();

    public static T Ins => _ins.Value is { IsAlive: true } live ? live : _ins.Value = FindOrCreate();

    private static T FindOrCreate()
    {
        Log.Info($"Dont has InstanceOf {typeof(T).Name} class");

        // A new() constraint would shut out every component that has a required field.
        return Stage.Find<T>() ?? Stage.Add(new SceneObject($"{typeof(T).Name} Singleton")).Add(Activator.CreateInstance<T>());
    }
}
