namespace Haversack.Game.UI;

/// <summary>Lists the chance of each rarity in the two gear chests.</summary>
public sealed class PopupRateEquipment : UIPopup<PopupRateEquipment>
{
    public required List<RichText> rateSilverChest;
    public required List<RichText> rateGoldenChest;
    public required Button closeBtn;

    public void Init()
    {
        for (var i = 0; i < rateSilverChest.Count; i++)
        {
            rateSilverChest[i].Text = Percent(EquipmentData.Ins.rateSilverSummonEquipment[i]);
            rateGoldenChest[i].Text = Percent(EquipmentData.Ins.rateGoldenSummonEquipment[i]);
        }
    }

    protected override void OnFirstFrame() => closeBtn.Clicked.AddListener(Close);

    // Six digits, so that the float's rounding error does not show: 0.3 would read 30.000002%.
    private static string Percent(ConflictValueWithRarity rate) => $"{rate.conflictValue * 100:G6}%";
}
