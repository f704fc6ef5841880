namespace QZLib;

/// <summary>Base of a plain object that is made on first use and kept for the run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly RunStatic<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
