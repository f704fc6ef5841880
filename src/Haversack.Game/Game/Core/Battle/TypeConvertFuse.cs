namespace Haversack.Game.Core;

/// <summary>What the hero screen does with the gear pieces that are picked.</summary>
public enum TypeConvertFuse
{
    Convert,
    Fuse,
}
