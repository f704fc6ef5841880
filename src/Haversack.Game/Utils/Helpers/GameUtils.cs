namespace QZLib;

/// <summary>Small independent helpers: the platform, ids, files, dates and durations, geometry.</summary>
public static partial class GameUtils
{
    private const string ALPHA_CHAR_CODES = "0123456789ABCDEF";

    private static readonly RunStatic<Random> random_ = new(Chance.NewGenerator);

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIOS() => OperatingSystem.IsIOS();

    public static bool IsWeb() => OperatingSystem.IsBrowser();

    /// <summary>Always false: the engine has no editor to run in.</summary>
    public static bool IsEditor() => false;

    /// <summary>The platform name that the game reports, wherever it runs.</summary>
    public static string GetPlatform() => "Android";

    public static string SureGetPlatform() => GetPlatform();

    public static string GetVersion() => typeof(GameUtils).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string GetBundleId() => "games.haversack";

    public static string GetDeviceId()
    {
        if (!IsWeb())
        {
            return Device.Id;
        }

        if (LocalStorageUtils.GetDeviceID() == "")
        {
            LocalStorageUtils.SetDeviceID(CreateID());
        }

        return LocalStorageUtils.GetDeviceID();
    }

    /// <summary>Hex digits in the grouping 8-4-4-4-12: random, but for eight that come from the clock.</summary>
    public static string CreateID()
    {
        var random = Chance.NewGenerator();
        string Hex(int length) => random.GetString(ALPHA_CHAR_CODES, length);
        return $"{Hex(8)}-{Hex(4)}-{Hex(4)}-{Hex(4)}-{WallClock.Now.Millisecond:X8}{Hex(4)}";
    }

    public static string RandomString(int length) => random_.Value.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);

    public static int[] ParseRoomName(string roomName) => Array.ConvertAll(roomName.Split('_'), int.Parse);

    public static Screenshot TakeScreenShot() => new();

    /// <summary>The highest index whose value is at least the target, or −1.</summary>
    public static int GetMaxIndexHasValue(int[] array, int targetValue) => Array.FindLastIndex(array, value => value >= targetValue);
}
