namespace QZLib.UI;

/// <summary>Base of screens and popups: shows and hides its object through an animation.</summary>
public class UIBaseView : Component, IView
{
    /// <summary>The object's own animation; one without any gets the default.</summary>
    protected IAnimation anim => field ??= Object.Find<IAnimation>() ?? Object.Add(new UIDefaultAnimation());

    public virtual void Open() => OnOpen();

    public virtual void Close()
    {
        GameController.IsPopupOn = false;
        OnClose(null);
    }

    public virtual void OnOpen() => anim.OnStop().OnStart();

    public virtual void OnStop() => anim.OnStop();

    public virtual void OnClose(Action? onComplete) => anim.OnStop().OnReverse().SetReverseCompleteCallBack(() => Object.Hide());

    /// <summary>The one live view of that type, copied from its template the first time.</summary>
    private protected static TView InstanceOf<TView>(Type type, Dictionary<Type, TView> live, LoadHandle<TView> template, ObjectID holder)
        where TView : UIBaseView
    {
        if (!live.TryGetValue(type, out var view))
        {
            var original = template.Result ?? throw new InvalidOperationException($"The template of {type.Name} did not load.");
            var parent = ObjectFinder.GetObject(holder) ?? throw new InvalidOperationException($"The scene has no {holder}.");
            live[type] = view = original.Copy(parent);
        }

        return view;
    }

    /// <summary>Opens at once when the template is loaded. While it is loading, only the first request is kept.</summary>
    private protected static void OpenWhenLoaded<TView>(LoadHandle<TView> template, RunStatic<bool> isRequested, Action open)
        where TView : UIBaseView
    {
        if (template.IsDone)
        {
            open();
        }
        else if (!isRequested.Value)
        {
            isRequested.Value = true;
            template.OnCompleted(_ => open());
        }
    }

    private protected void ShowOnTop()
    {
        Object.Show();
        Transform.SetAsLastSibling();
    }

    private protected void ReverseAndHide(Action? onComplete)
    {
        anim.SetReverseCompleteCallBack(() =>
        {
            Log.Info("Close View: " + Object.Name);
            Object.Hide();
            onComplete?.Invoke();
        });
        anim.OnReverse();
    }
}
