/*
 * Holds at most one piece and shows the stones it would give. Pieces arrive through Init or the
 * OnConvertOrFuse signal, and both go through Hold, which sets the piece, the amount and the
 * display together. OnConvertBtn pays out, removes the piece, announces the change and empties the
 * input.
 */
namespace Haversack.Game.UI;

/// <summary>The convert side: turns one piece into upgrade stones of its slot.</summary>
public sealed class CovertViews : Component
{
    public required ItemEquipmentOnConvertFuse itemConvert;
    public required Image iconStoneResult;
    public required RichText amountResultText;
    public required CustomSelectButton myConvertBtn;
    public required CustomSelectViews viewsResult;

    private EquipmentModel? _myEquipmentModel;
    private int _amountStone;
    private bool _isHadItem;

    /// <summary>Replaces whatever an earlier visit left in the input.</summary>
    public void Init(EquipmentModel? equipmentModel)
    {
        GameController.IsHadEnoughOnConvertOrFuse = equipmentModel is not null;
        Hold(equipmentModel);
    }

    public void OnConvertOrFuse(EquipmentModel equipmentModel)
    {
        // A second piece is ignored until the first is released or converted.
        if (!_isHadItem)
        {
            Hold(equipmentModel);
        }
    }

    /// <summary>
    /// The id is not compared, because there is only one input to empty.
    /// </summary>
    public void OnUnSelectConvertFuse(int id) => Hold(null);

    public void OnConvertBtn()
    {
        if (_myEquipmentModel is { } piece)
        {
            EquipmentData.Ins.AddStone(piece.equipmentType, _amountStone);
            EquipmentData.Ins.PlayerEquipmentInfo.RemoveEquipment(piece.id);
            GameSignal.UI.OnUnConvertFuseEquipment.Dispatch();
            // Comes last because it sets _amountStone back to 0, and the payment above needs the
            // amount.
            Init(null);
        }
    }

    protected override void OnFirstFrame() => myConvertBtn.onClick.AddListener(OnConvertBtn);

    protected override void OnEnabled()
    {
        Listen(GameSignal.UI.OnConvertOrFuse, OnConvertOrFuse);
        Listen(GameSignal.UI.OnUnSelectConvertFuse, OnUnSelectConvertFuse);
    }

    /// <summary>
    /// The one place that changes the held piece, so the fields and the display cannot disagree. A
    /// piece worth 5 stones gives an amount of 5 and the text "+5"; null gives 0 and an empty text.
    /// </summary>
    private void Hold(EquipmentModel? piece)
    {
        _myEquipmentModel = piece;
        myConvertBtn.IsSelect = viewsResult.IsSelect = _isHadItem = piece is not null;
        _amountStone = piece is null ? 0 : EquipmentData.Ins.GetAmountStoneConvert(piece.rarityType);
        amountResultText.Text = _isHadItem ? $"+{_amountStone}" : "";
        itemConvert.Init(piece);
        // Without a piece the slot type is unknown, so the icon keeps its last sprite.
        if (piece is not null)
        {
            iconStoneResult.Sprite = SpriteLoaders.Ins.GetIconStoneImg(piece.equipmentType);
        }
    }
}
