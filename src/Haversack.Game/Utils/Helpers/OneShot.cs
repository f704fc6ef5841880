namespace QZLib;

/// <summary>For stored completions, which run at most once.</summary>
internal static class OneShot
{
    /// <summary>Clears the action before running it, so that it may store a new one.</summary>
    public static void Run(ref Action? action)
    {
        (var pending, action) = (action, null);
        pending?.Invoke();
    }

    public static void Run<T>(ref Action<T>? action, T argument)
    {
        (var pending, action) = (action, null);
        pending?.Invoke(argument);
    }
}
