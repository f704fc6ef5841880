using System.Security.Cryptography;
using System.Text;

namespace Haversack.Engine;

/// <summary>What the game asks of the machine. The window acts on these wishes; a run without one only keeps them.</summary>
public static class Device
{
    private static readonly RunStatic<int> FrameRate = new();
    private static readonly RunStatic<bool> Awake = new();
    private static readonly RunStatic<Signal<string>> Copies = new(() => new());

    /// <summary>Stable for this user on this machine, and shows the name of neither.</summary>
    public static string Id =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 16);

    /// <summary>The most frames to draw in a second; 0 leaves it to the window.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static bool KeepsScreenAwake
    {
        get => Awake.Value;
        set => Awake.Value = value;
    }

    /// <summary>Raised with each text for the system clipboard.</summary>
    public static Signal<string> TextCopied => Copies.Value;

    public static void CopyToClipboard(string text) => TextCopied.Dispatch(text);
}
