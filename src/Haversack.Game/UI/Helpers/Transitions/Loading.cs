/*
 * Open starts the removal of earlier spinners before it spawns its own, since a spinner that is
 * already listed would be removed with them.
 */
namespace QZLib.UI;

/// <summary>Shows one spinner at a time.</summary>
public sealed class Loading : MonoSingleton<Loading>
{
    public required LoadingItem prefabItem;
    public required Transform contentHolder;

    public static void Open(bool isAutoClose)
    {
        LoadingItem.RemoveOtherLoading();
        QZPool.Spawn(Ins.prefabItem, Ins.contentHolder).OpenLoading(isAutoClose);
    }

    public static void Close() => LoadingItem.RemoveOtherLoading();
}
