/*
 * Builds the chapter reward popup: a gift picture, a grid of reward cells and a Continue button.
 * Reward makes a cell and returns its view component; Build puts the cells' objects in the grid
 * and gives the same views to FirstWinPopup.
 */
namespace Haversack.Content.Templates;

/// <summary>The rewards for a cleared chapter.</summary>
internal static class FirstWinPopupTemplate
{
    private const float SecondKeyChance = 0.3f;

    public static SceneObject Build()
    {
        // Views are created before the frame because they are needed twice, as grid children
        // through Object and as fields of the popup.
        var key = Reward(Icons.SilverKey, GearArt.Cell(RarityType.Rare), "Key");
        var crystal = Reward(Icons.SoulCrystal, GearArt.Cell(RarityType.Epic), "Crystal");
        // One cell for each equipment type, in the order of the enum's values. ToList matters: a
        // lazy query would run again for the popup and give it views that are not in the grid.
        var stones = Enum.GetValues<EquipmentType>().Select(slot => Reward(GearArt.Stone(slot), GearArt.StoneCell, $"{slot}")).ToList();
        return Popup.Frame(
            "Chapter Clear!",
            EndGamePopupTemplate.Frame.SizeDelta.X,
            EndGamePopupTemplate.Frame.SizeDelta.Y,
            Layouts.Group(
                "Body",
                Popup.Body,
                Celebration.Of(ShopArt.GiftBox, Placement.Top(320, 320).At(0, -20)),
                Labels.OnParchment("Treasures and upgrade stones", 42, Placement.TopBand(60).At(0, -376)),
                Panels.Inset(
                    Placement.Fill(0, 450, 0, 142),
                    Layouts.Group("Rewards", Placement.Fill(), [key.Object, crystal.Object, .. stones.Select(stone => stone.Object)])
                        .With(new GridLayout(4, new Vector2(188, 210), new Vector2(8, 20)))),
                Buttons.Text(Palette.Gold, "Continue", EndGamePopupTemplate.LastButton, 50).Bind(out Button resume)))
            .With(new FirstWinPopup
            {
                priority = PopupPriority.Result,
                silverKey = key,
                soul = crystal,
                lstItemStone = stones,
                continueBtn = resume,
                rateSilverKey = SecondKeyChance,
            });
    }

    /// <summary>
    /// Picture and caption take 160 + 44 = 204 of the 210 that the grid allows for a cell.
    /// </summary>
    private static ItemRewardFirstWinView Reward(Sprite icon, Sprite cell, string name) => Layouts.Group(
        name,
        Layouts.Cell,
        Pictures.Of(cell, Placement.Top(160, 160)).With(
            Pictures.Of(icon, Placement.Fill(22)),
            Labels.OnColor("", 44, Placement.BottomBand(56, 12).At(0, 4)).Aligned(TextAlignment.Right).Bind(out RichText amount)),
        Labels.OnParchment(name, 30, Placement.BottomBand(44)))
        .Add(new ItemRewardFirstWinView { amountTxt = amount });
}
