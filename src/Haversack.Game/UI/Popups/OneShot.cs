namespace Haversack.Game.UI;

/// <summary>For the actions that a popup is given to run at most once.</summary>
internal static class OneShot
{
    /// <summary>Clears the action before running it, so that it may open the popup again with a new one.</summary>
    public static void Run(ref Action? action)
    {
        (var pending, action) = (action, null);
        pending?.Invoke();
    }
}
