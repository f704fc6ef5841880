namespace QZLib.UI;

/// <summary>Something that can be opened and closed.</summary>
public interface IView
{
    void Open();

    void Close();
}
