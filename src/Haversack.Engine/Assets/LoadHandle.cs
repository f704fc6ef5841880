namespace Haversack.Engine.Assets;

/// <summary>A load of any kind of result. It completes on the main thread, among the load completions of a later frame.</summary>
public abstract class LoadHandle
{
    public LoadStatus Status { get; private protected set; }

    public bool IsDone => Status != LoadStatus.Pending;

    public bool Succeeded => Status == LoadStatus.Succeeded;

    /// <summary>Why the load failed; null unless it did.</summary>
    public string? Error { get; private protected set; }

    /// <summary>How much is done, from 0 to 1.</summary>
    public float Fraction => IsDone ? 1 : Progress?.Invoke() ?? 0;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    internal Func<float>? Progress { get; set; }

    /// <summary>A handle that is already done, to end a chain with.</summary>
    public static LoadHandle<T> Success<T>(T result)
    {
        var handle = new LoadHandle<T>();
        handle.Complete(result, null);
        return handle;
    }

    /// <inheritdoc cref="Success"/>
    public static LoadHandle<T> Failure<T>(string error)
    {
        var handle = new LoadHandle<T>();
        handle.Complete(default, error);
        return handle;
    }

    /// <summary>Says that the holder is done with this handle. The asset itself stays loaded until the run ends.</summary>
    public void Release() => IsValid = false;
}
