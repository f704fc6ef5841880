/*
 * Remembers which special packs were bought, as a list of flags indexed by the pack's enum number
 * and saved at each purchase. Inserting or reordering enum members would therefore attach saved
 * flags to the wrong packs.
 */
namespace Haversack.Game.Core;

/// <summary>The saved flags of the special packs that were bought.</summary>
public sealed class PlayerSpecialShopInfo : SavedRecord
{
    public const string KEY = "pl_spc_shop";

    public List<bool> bought = [.. Enum.GetValues<SpecialShopPackType>().Select(_ => false)];

    protected override string StorageKey => KEY;

    public static PlayerSpecialShopInfo Create() => LoadOrSave(new PlayerSpecialShopInfo());

    public bool CheckBySpecialShopPackType(SpecialShopPackType type) => bought[(int)type];

    public void SetBought(SpecialShopPackType type)
    {
        bought[(int)type] = true;
        Save();
    }
}
