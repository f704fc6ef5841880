namespace QZLib.UI;

/// <summary>The open (start) and close (reverse) animation of a view. A completion callback fires once and is then forgotten.</summary>
public interface IAnimation
{
    Action? OnReverseCompleteCallBack { get; set; }

    Action? OnStartCompleteCallBack { get; set; }

    IAnimation OnStart();

    IAnimation OnReverse();

    IAnimation OnStop();

    IAnimation SetStartCompleteCallback(Action? a);

    IAnimation SetReverseCompleteCallBack(Action? a);
}
