/*
 * Keeps the piece, draws its icon and worn mark and shows the object. Derived cells build on this
 * by overriding Init.
 */
namespace Haversack.Game.UI;

/// <summary>Shows one piece of gear, or hides when it has none.</summary>
public class BaseItemEquipmentViews : Component
{
    public required EquipmentIcon icon;
    public SceneObject? isUsingObj;
    public RarityType myRarityType;
    public EquipmentModel? myEquipmentModel;

    public virtual void Init(EquipmentModel? equipmentModel)
    {
        if (equipmentModel is null)
        {
            // Only the object is hidden; the fields keep the previous piece.
            Object.Hide();
            return;
        }

        myEquipmentModel = equipmentModel;
        myRarityType = equipmentModel.rarityType;
        icon.Draw(equipmentModel);
        isUsingObj?.SetActive(equipmentModel.isEquip);
        Object.Show();
    }
}
