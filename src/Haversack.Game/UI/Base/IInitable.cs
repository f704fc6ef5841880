namespace QZLib.UI;

/// <summary>An item that is told which screen it belongs to.</summary>
public interface IInitable<out TItem, TScreen>
{
    TScreen? Screen { get; set; }

    TItem? Init(TScreen screen);
}
