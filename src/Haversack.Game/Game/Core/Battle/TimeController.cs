namespace Haversack.Game.Core;

/// <summary>The speed at which a battle runs.</summary>
public sealed class TimeController : MonoSingleton<TimeController>
{
    public static float GameSpeed => 1;
}
