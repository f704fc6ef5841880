namespace Haversack.Engine;

/// <summary>Tells the player of trouble that no screen of the game covers, such as a damaged save.</summary>
internal static class PlayerNotice
{
    public static void Tell(string message)
    {
        Log.Warning(message);
        Console.Error.WriteLine(message);
        Runtime.CurrentSettings?.TellPlayer?.Invoke(message);
    }
}
