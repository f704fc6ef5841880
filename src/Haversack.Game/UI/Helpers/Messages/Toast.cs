/*
 * Show clears the toasts on screen before it spawns a new one, and ShowToast ends the chain
 * because its animation reads the position and time set before it.
 */
namespace QZLib.UI;

/// <summary>Shows one passing line of text at a time.</summary>
public sealed class Toast : MonoSingleton<Toast>
{
    public required ToastItem prefabItem;
    public required RectTransform contentHolder;

    public static void Show(string str, float timeShow, float showPosY)
    {
        ToastItem.RemoveOtherToast();
        QZPool.Spawn(Ins.prefabItem, Ins.contentHolder, false).SetStartPosY(showPosY).SetTimeShow(timeShow).SetText(str).ShowToast();
    }

    public static void Close() => ToastItem.RemoveOtherToast();
}
