namespace QZLib.UI;

/// <summary>A part of a screen. Unless it is told, its screen is the nearest one above it.</summary>
public class UIReferenceScreen<T, TScreen> : UIReferenceScreen, IInitable<T, TScreen>
    where T : class
    where TScreen : class
{
    private TScreen? _screen;

    public virtual TScreen? Screen
    {
        get => _screen ??= Object.FindAbove<TScreen>();
        set => _screen = value;
    }

    public virtual T? Init(TScreen screen)
    {
        _screen = screen;
        return this as T;
    }
}
