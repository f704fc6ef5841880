namespace QZLib.UI;

/// <summary>Receives the event at the end of a clip and passes it on.</summary>
public sealed class AnimationCallBack : Component
{
    private Action? _callBack;

    public void SetCallBack(Action? callback) => _callBack = callback;

    public void OnCompleteAnimation() => _callBack?.Invoke();
}
