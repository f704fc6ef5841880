/*
 * Holds one callback for each direction, which subclasses fire through CompleteStart or
 * CompleteReverse when their animation ends; the setters return the view so that calls can be
 * chained.
 */
namespace QZLib.UI;

/// <summary>Keeps the completion callbacks for both the tweened and the clip animations.</summary>
public abstract class ViewAnimation : Component, IAnimation
{
    public Action? OnReverseCompleteCallBack { get; set; }

    public Action? OnStartCompleteCallBack { get; set; }

    public abstract IAnimation OnStart();

    public abstract IAnimation OnReverse();

    public abstract IAnimation OnStop();

    public IAnimation SetStartCompleteCallback(Action? a)
    {
        OnStartCompleteCallBack = a;
        return this;
    }

    public IAnimation SetReverseCompleteCallBack(Action? a)
    {
        OnReverseCompleteCallBack = a;
        return this;
    }

    /// <summary>
    /// Clears the property before invoking, so a callback may register a new one for the next
    /// opening without it being wiped.
    /// </summary>
    protected void CompleteStart()
    {
        (var callback, OnStartCompleteCallBack) = (OnStartCompleteCallBack, null);
        callback?.Invoke();
    }

    protected void CompleteReverse()
    {
        (var callback, OnReverseCompleteCallBack) = (OnReverseCompleteCallBack, null);
        callback?.Invoke();
    }
}
