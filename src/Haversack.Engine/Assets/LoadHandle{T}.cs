using System.Runtime.CompilerServices;

namespace Haversack.Engine.Assets;

/// <summary>A load with its result. Poll it from a routine, give it a callback, or await it.</summary>
public sealed class LoadHandle<T> : LoadHandle
{
    private readonly List<Action<LoadHandle<T>>> _callbacks = [];

    internal LoadHandle()
    {
    }

    /// <summary>What was loaded; the default value until the load has succeeded.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back when the load is done, in the order of asking, or at once when it is done already.</summary>
    public LoadHandle<T> OnCompleted(Action<LoadHandle<T>> callback)
    {
        if (IsDone)
        {
            callback(this);
        }
        else
        {
            _callbacks.Add(callback);
        }

        return this;
    }

    /// <summary>A handle that ends as the one does which <paramref name="step"/> makes when this load is done, failed or not.</summary>
    public LoadHandle<TNext> Then<TNext>(Func<LoadHandle<T>, LoadHandle<TNext>> step)
    {
        var chain = new LoadHandle<TNext> { Progress = () => Fraction };
        OnCompleted(_ =>
        {
            var next = Failure<TNext>("A step of the load failed.");
            Log.Guard(() => next = step(this));
            chain.Progress = () => next.Fraction;
            next.OnCompleted(done => chain.Complete(done.Result, done.Error));
        });
        return chain;
    }

    public Awaiter GetAwaiter() => new(this);

    internal void Complete(T? result, string? error)
    {
        Result = result;
        Error = error;
        Status = error is null ? LoadStatus.Succeeded : LoadStatus.Failed;
        foreach (var callback in _callbacks)
        {
            Log.Guard(() => callback(this));
        }

        _callbacks.Clear();
    }

    /// <summary>Resumes an awaiting method on the main thread with the result, or with a <see cref="LoadException"/>.</summary>
    public readonly struct Awaiter(LoadHandle<T> handle) : INotifyCompletion
    {
        public bool IsCompleted => handle.IsDone;

        public void OnCompleted(Action continuation) => handle.OnCompleted(_ => continuation());

        public T GetResult() => handle.Succeeded ? handle.Result! : throw new LoadException(handle.Error ?? "The load is not done.");
    }
}
