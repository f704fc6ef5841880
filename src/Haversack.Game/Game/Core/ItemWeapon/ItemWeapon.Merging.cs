/*
 * Finds an equal weapon near the dragged one, tints both while a merge is possible, and carries it
 * out on release. CheckCanMerge runs during the drag and sets _checkMerge for the stat preview;
 * TryMerge searches again at the drop and sets _isMerge, which PlaceItemIfPossible consumes. The
 * partner stays in its place one level higher, and the dragged item is despawned.
 */
namespace Haversack.Game.Core;

// Two equal weapons become one of the next level, where the partner of the dragged one lies.
public sealed partial class ItemWeapon
{
    private const float MergeReach = 1;

    private bool _isMerge;

    /// <summary>A release here would merge the item.</summary>
    private bool _checkMerge;

    public List<ItemWeapon> ItemCanMerges => GameController.Ins.itemWeaponsInGame.FindAll(item => item != this && CheckSimilarWeapon(item));

    public bool CheckSimilarWeapon(ItemWeapon otherItem) => otherItem._typeWeapon == _typeWeapon && otherItem._myLevel == _myLevel;

    public bool IsCanMerge(ItemWeapon otherItem)
    {
        ArgumentNullException.ThrowIfNull(otherItem);
        return Vector2.Distance(CoordinatesPos.XY(), otherItem.CoordinatesPos.XY()) < MergeReach;
    }

    private void CheckCanMerge()
    {
        var tint = GameController.Ins.gameDataGeneral.colorMergeWeapon;
        _checkMerge = false;
        foreach (var item in GameController.Ins.itemWeaponsInGame)
        {
            var merges = !IsMaxLevel && item != this && !item._isAdsCanUse && CheckSimilarWeapon(item) && IsCanMerge(item);
            // Items out of reach are set to white again, so no tint stays behind as the drag moves
            // on.
            item.MakeColor(merges ? tint : Color.White);
            _checkMerge |= merges;
        }

        MakeColor(_checkMerge ? tint : Color.White);
    }

    private void ResetMergeColors()
    {
        ItemCanMerges.ForEach(item => item.ResetColor());
        ResetColor();
    }

    private void TryMerge()
    {
        // Has to come before the merge, which changes the partner's level and so drops it from
        // ItemCanMerges.
        ResetMergeColors();
        if (!IsMaxLevel && !_isAdsCanUse && ItemCanMerges.Find(IsCanMerge) is { _isAdsCanUse: false } partner)
        {
            _isMerge = true;
            MergeItems(partner);
        }
    }

    private void MergeItems(ItemWeapon partner)
    {
        GameController.Ins.SpawnMergeEffect(partner.model.Transform.Position);
        partner._myLevel++;
        partner.Init();
        if (partner.IsOnBag)
        {
            partner.AddValueDoneStatInBattleForMerge();
            Data.SetActiveLevelWeapon(partner._myLevel);
        }

        LeaveBag();
        GameSignal.Quest.OnMergeWeapon.Dispatch();
        QZPool.DeSpawn(this);
    }
}
