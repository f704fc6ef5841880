/*
 * Opens the details on a tap and redraws itself when its piece is put on or taken off. Derived
 * cells change the tap by overriding OnClickMyBtn, which Start registers.
 */
namespace Haversack.Game.UI;

/// <summary>A cell of the gear list. It opens the piece's details.</summary>
public class ItemEquipmentViews : BaseItemEquipmentViews
{
    public required Button myBtn;

    public virtual void Start() => myBtn.Clicked.AddListener(OnClickMyBtn);

    public virtual void OnClickMyBtn()
    {
        if (myEquipmentModel is { } piece)
        {
            DetailEquipmentPopup.OpenViewAsync(popup => popup.Init(piece));
        }
    }

    public void OnEquip(EquipmentType equipmentType, int id)
    {
        if (myEquipmentModel?.id == id)
        {
            // Runs for both signals; Init reads isEquip again and so corrects the worn mark.
            Init(myEquipmentModel);
        }
    }

    protected override void OnFirstFrame() => Start();

    protected override void OnEnabled()
    {
        Listen(GameSignal.UI.OnEquipEquipment, OnEquip);
        Listen(GameSignal.UI.OnUnequipEquipment, OnEquip);
    }
}
