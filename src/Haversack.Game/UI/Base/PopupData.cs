/*
 * Looks up a popup's template by its type in the serialisable list, using the inherited loader.
 */
namespace QZLib.UI;

/// <summary>The list of popups.</summary>
public sealed class PopupData : ViewListData<UIPopup>
{
    public const string Path = "Data/PopupData";
    public const int DEFAULT_PRIORITY = 10;

    public List<PopupInfo> popups = [];

    public LoadHandle<UIPopup> GetPopupAsync<T>() => LoadTemplate(typeof(T), popups);
}
