/*
 * Holds one input piece by its id. The list cells hear OnUnSelectConvertFuse and compare that id
 * with their own, so the matching cell drops its mark.
 */
namespace Haversack.Game.UI;

/// <summary>An input of the convert or fuse side. A tap gives its piece back to the list.</summary>
public sealed class ItemEquipmentOnConvertFuse : BaseItemEquipmentViews
{
    public required CustomSelectButton isSelectedObj;
    public bool isHadItem;
    public int myId = NoPiece;

    private const int NoPiece = -1;

    public override void Init(EquipmentModel? equipmentModel)
    {
        // base.Init would hide the object on null, but an input without a piece stays in view.
        if (equipmentModel is not null)
        {
            base.Init(equipmentModel);
        }

        isSelectedObj.IsSelect = isHadItem = equipmentModel is not null;
        myId = equipmentModel?.id ?? NoPiece;
    }

    public void OnClickMyBtn()
    {
        if (isHadItem)
        {
            // Cleared before the dispatch, so a second tap sends nothing.
            isSelectedObj.IsSelect = isHadItem = false;
            GameSignal.UI.OnUnSelectConvertFuse.Dispatch(myId);
        }
    }

    protected override void OnFirstFrame() => isSelectedObj.onClick.AddListener(OnClickMyBtn);
}
