namespace QZLib.UI;

/// <summary>A popup that is opened by its class, <typeparamref name="T"/>.</summary>
public class UIPopup<T> : UIPopup
    where T : UIPopup
{
    private static readonly RunStatic<bool> _IS_REQUEST_LOADED = new();

    /// <summary>Shows the popup and then hands it over to be filled. The first time, both wait for its template to load.</summary>
    public static void OpenViewAsync(Action<T>? onComplete = null)
    {
        GameController.IsPopupOn = true;
        var template = PopupData.GetPopupAsync<T>();
        OpenWhenLoaded(template, _IS_REQUEST_LOADED, () =>
        {
            var ins = InstanceOf(typeof(T), Popups, template, ObjectID.PopupHolder);
            OpenPopupWithInstance(ins);
            onComplete?.Invoke((T)ins);
        });
    }

    public static void OpenPopupWithInstance(UIPopup ins)
    {
        foreach (var other in Popups.Values.ToList())
        {
            if (other != ins && other.priority >= ins.priority && other.Object.IsActiveInTree)
            {
                other.Close();
            }
        }

        ins.Open();
    }

    public static void CloseView() => GetView()?.Close();

    public static T? GetView() => Popups.GetValueOrDefault(typeof(T)) as T;
}
