/*
 * Looks up a screen's template by type, given generically or at run time, through the inherited
 * loader.
 */
namespace QZLib.UI;

/// <summary>The list of screens.</summary>
public sealed class ScreenData : ViewListData<UIView>
{
    public const string Path = "Data/ScreenData";

    public List<ScreenInfo> screens = [];

    public LoadHandle<UIView> GetScreenAsync<T>() => GetScreenAsync(typeof(T));

    public LoadHandle<UIView> GetScreenAsync(Type type) => LoadTemplate(type, screens);
}
