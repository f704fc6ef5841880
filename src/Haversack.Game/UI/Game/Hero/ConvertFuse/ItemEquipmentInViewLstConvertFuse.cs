/*
 * Adds picking to a gear cell. The picked ids live in GameController and not in the cell, so a
 * cell that gets another piece reads its state again in Init. A tap must pass Refusal before the
 * id is recorded and the piece is sent out with OnConvertOrFuse. OnUnSelect clears the cell's own
 * mark and leaves the shared ids alone.
 */
namespace Haversack.Game.UI;

/// <summary>A cell of the convert and fuse list. A tap picks its piece; the mark shows on picked pieces and on worn ones.</summary>
public sealed class ItemEquipmentInViewLstConvertFuse : ItemEquipmentViews
{
    /// <summary>The mark's look: selected for a worn piece, so that it is not taken for a picked one.</summary>
    public required BaseSelectView wornView;
    public bool isSelect;

    private int _myId;

    public override void Init(EquipmentModel? equipmentModel)
    {
        base.Init(equipmentModel);
        if (equipmentModel is not null)
        {
            // The lookup below searches by _myId, so the id has to be set first. The mark that
            // base.Init set for worn pieces is then widened to picked ones.
            _myId = equipmentModel.id;
            isSelect = IsInLstIDOnConvertOrFuse();
            isUsingObj?.SetActive(isSelect || equipmentModel.isEquip);
            wornView.ChangeSelect(equipmentModel.isEquip);
        }
    }

    public bool IsInLstIDOnConvertOrFuse() => GameController.LstIDOnConvertOrFuse.Contains(_myId);

    public override void OnClickMyBtn()
    {
        if (myEquipmentModel is not { } piece)
        {
            return;
        }

        if (Refusal(piece) is { } refusal)
        {
            Toast.Show(refusal, 1.3f, 0);
        }
        else if (!isSelect)
        {
            isSelect = true;
            // One piece fills a convert, so the flag turns true there, while a pick for a fuse
            // sets it to false. It is written before the dispatch, so a value that a listener sets
            // stays.
            GameController.IsHadEnoughOnConvertOrFuse = GameController.CurrentTypeConvertFuse == TypeConvertFuse.Convert;
            GameController.LstIDOnConvertOrFuse.Add(_myId);
            isUsingObj?.Show();
            GameSignal.UI.OnConvertOrFuse.Dispatch(piece);
        }
    }

    public void OnUnSelect(int id)
    {
        if (id == _myId)
        {
            isSelect = false;
            isUsingObj?.Hide();
        }
    }

    protected override void OnEnabled() => Listen(GameSignal.UI.OnUnSelectConvertFuse, OnUnSelect);

    private static string? Refusal(EquipmentModel piece)
    {
        if (piece.isEquip)
        {
            return "Equipment is Equip";
        }

        if (GameController.IsHadEnoughOnConvertOrFuse)
        {
            return "Max Item";
        }

        // None lets a piece of any rarity in, which is the case for convert.
        var wanted = GameController.CurrentTypeConvertFuse == TypeConvertFuse.Fuse ? GameController.CurrentRarityTypeFuse : RarityType.None;
        return wanted != RarityType.None && piece.rarityType != wanted ? "Not same rarity" : null;
    }
}
