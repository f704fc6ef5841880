/*
 * Passes the selection through static properties, each backed by its own RunStatic. The four
 * values are independent: setting the mode or the rarity leaves the ids and the completion flag as
 * they were, so callers must keep them consistent.
 */
namespace Haversack.Game.Core;

// The selection that the hero screen's convert and fuse views share.
public sealed partial class GameController
{
    private static readonly RunStatic<TypeConvertFuse> ConvertFuseMode = new();
    private static readonly RunStatic<RarityType> FuseRarity = new();
    private static readonly RunStatic<bool> SelectionIsComplete = new();
    /// <summary>
    /// Given a factory because the default of a list type is null, not an empty list.
    /// </summary>
    private static readonly RunStatic<List<int>> SelectedIds = new(() => []);

    public static TypeConvertFuse CurrentTypeConvertFuse
    {
        get => ConvertFuseMode.Value;
        set => ConvertFuseMode.Value = value;
    }

    public static RarityType CurrentRarityTypeFuse
    {
        get => FuseRarity.Value;
        set => FuseRarity.Value = value;
    }

    public static bool IsHadEnoughOnConvertOrFuse
    {
        get => SelectionIsComplete.Value;
        set => SelectionIsComplete.Value = value;
    }

    public static List<int> LstIDOnConvertOrFuse
    {
        get => SelectedIds.Value;
        set => SelectedIds.Value = value;
    }
}
