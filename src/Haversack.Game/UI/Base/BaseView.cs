namespace QZLib.UI;

/// <summary>A tab screen, or a panel of one. It opens with its animation and closes at once.</summary>
public abstract class BaseView : Component
{
    public required UIDefaultAnimation anim;

    private bool _isClosed;

    /// <summary>Fills the view and opens it.</summary>
    public abstract void ShowViews();

    public void Open()
    {
        if (!Object.IsActive)
        {
            OpenAgain();
        }
    }

    /// <summary>Opens a frame from now, unless the view is closed before then.</summary>
    public void OpenNextFrame()
    {
        _isClosed = false;
        this.WaitEndOfFrame(() =>
        {
            if (!_isClosed)
            {
                Open();
            }
        });
    }

    /// <summary>Plays the open animation even when the view is shown.</summary>
    public void OpenAgain()
    {
        _isClosed = false;
        OnOpen();
    }

    public void OnOpen()
    {
        anim.OnStop();
        Object.Show();
        anim.OnStart();
    }

    public void Close()
    {
        if (!_isClosed)
        {
            _isClosed = true;
            OnClose(null);
        }
    }

    public void OnClose(Action? onComplete)
    {
        anim.OnStop();
        Object.Hide();
    }

    public void OnStop() => anim.OnStop();
}
