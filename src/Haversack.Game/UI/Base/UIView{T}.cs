/*
 * Opens, finds and closes the single live copy of T. OpenViewAsync goes to _OpenViewAsync directly
 * or through the flash panel; that loads the template, makes the copy on first use and replaces
 * the current screen unless a T is already there.
 */
namespace QZLib.UI;

/// <summary>A screen that is opened by its class, <typeparamref name="T"/>.</summary>
public class UIView<T> : UIView
    where T : UIView
{
    /// <summary>
    /// A static of a generic class exists once per T, so a pending load of one screen does not
    /// block requests for another.
    /// </summary>
    private static readonly RunStatic<bool> _IS_REQUEST_LOADED = new();

    public static Func<bool> IsLoaded { get; } = () => currentScreen is T;

    public static void OpenViewAsync(Action<T>? onComplete = null, bool remember = true, bool isUseTransition = false)
    {
        if (isUseTransition)
        {
            OpenWithTransitionAsync(onComplete, remember);
        }
        else
        {
            _OpenViewAsync(onComplete, remember);
        }
    }

    public static void OpenWithTransitionAsync(Action<T>? onComplete, bool remember) =>
        FlashPanelMediator.OpenWithPredicate(IsLoaded, () => _OpenViewAsync(onComplete, remember), null);

    public static void OpenScreenWithInstance(UIView ins, bool remember)
    {
        if (!IsLoaded())
        {
            ReplaceCurrent(ins, remember);
        }
    }

    public static void CloseView() => GetView()?.Close();

    public static T? GetView() => Screens.GetValueOrDefault(typeof(T)) as T;

    public static LoadHandle<UIView> PreloadView() => ScreenData.GetScreenAsync<T>();

    private static void _OpenViewAsync(Action<T>? onComplete, bool remember)
    {
        var template = PreloadView();
        // While the template loads, a second call is dropped together with its onComplete and
        // remember.
        OpenWhenLoaded(template, _IS_REQUEST_LOADED, () =>
        {
            var ins = InstanceOf(typeof(T), Screens, template, ObjectID.ScreenHolder);
            OpenScreenWithInstance(ins, remember);
            // Runs even when T was already current and nothing was replaced.
            onComplete?.Invoke((T)ins);
        });
    }
}
