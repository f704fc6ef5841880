namespace QZLib.UI;

/// <summary>The scene's door transition.</summary>
public sealed class LoadingScreen : MonoSingleton<LoadingScreen>
{
    public required LoadingAnimation animItem;

    /// <summary>The doors, reset and ready to be given their callbacks and started.</summary>
    public LoadingAnimation Open() => animItem.Create();

    public void Close() => animItem.Close();
}
