/*
 * Builds the popup for one piece of gear, from top to bottom: icon with main and secondary stats,
 * bonus rows, slot upgrade panel, and the Convert and Equip buttons. Build arranges these and
 * hands their handles to DetailEquipmentPopup, which is attached last because it needs all of
 * them. Stat makes every stat line, and BonusRow wraps one in a strip for each rarity.
 */
namespace Haversack.Content.Templates;

/// <summary>The popup of one piece of gear: its picture and stats, the upgrade of its slot, and what to do with it.</summary>
internal static class DetailEquipmentPopupTemplate
{
    /// <summary>
    /// Shared by the bonus panel, the upgrade panel and, less 32, the bonus rows, so that their
    /// edges keep in line.
    /// </summary>
    private const float Width = 848;

    /// <summary>
    /// Offsets are added up by hand: the bonus panel runs from 268 to 688 below the top of the body
    /// and the upgrade panel from 708 to 948, so a change in one height must be carried to the
    /// offsets below it. BindAll is called on the bonus column alone, which keeps the main and
    /// secondary stat views out of the bonus list.
    /// </summary>
    public static SceneObject Build() => Popup.Frame(
            "Gear",
            960,
            1270,
            out var title,
            Buttons.Close().Bind(out Button close),
            Layouts.Group(
                "Body",
                Popup.Body,
                GearCells.Icon(Placement.TopLeft(230, 230).At(10, 0)).Bind(out EquipmentIcon icon).With(
                    GearCells.LevelTag(out var level),
                    GearCells.UpgradeArrow().Keep(out var arrow),
                    GearCells.Flash(out var flash)),
                Layouts.Column(
                    Placement.TopRight(580, 230).At(0, -6),
                    14,
                    Stat(Placement.Center(580, 112), 42).Bind(out StatViewInEquipment main),
                    Stat(Placement.Center(580, 92), 36)
                        .With(Pictures.Of(GearArt.StoneCell, Placement.TopRight(48, 48).At(12, 18)).Bind(out Image set))
                        .Bind(out StatViewInEquipment secondary)),
                Panels.Inset(
                    Placement.Top(Width, 420).At(0, -268),
                    Labels.OnParchment("Bonus Stats", 36, Placement.TopBand(64).At(0, -6)),
                    Layouts.Column(Placement.Fill(0, 74, 0, 0), 7, [.. Rarities.All.Select(BonusRow)])
                        .BindAll<StatViewInEquipment>(out var bonuses)),
                Panels.Dark(
                    Placement.Top(Width, 240).At(0, -708),
                    Labels.OnDark("Level Up", 44, Placement.TopBand(64, 30).At(0, -20))
                        .WithIcon(Icons.ChevronRight, 35)
                        .Bind(out RichText levels),
                    Pictures.Of(GearArt.StoneCell, Placement.BottomLeft(84, 84).At(26, 42)).Bind(out Image stone),
                    Labels.OnDark("0/2", 40, Placement.BottomLeft(150, 64).At(116, 52))
                        .Aligned(TextAlignment.Left)
                        .Bind(out RichText stones),
                    Labels.OnDark("0/5", 40, Placement.BottomLeft(250, 64).At(276, 52)).WithIcon(Icons.Gold, 40).Bind(out RichText gold),
                    Buttons.Text(Palette.Gold, "Upgrade", Placement.BottomRight(280, 116).At(-24, 22))
                        .Selectable()
                        .Bind(out CustomSelectButton upgrade)),
                Layouts.EvenRow(
                    Placement.BottomBand(128),
                    24,
                    Buttons.IconAndText(Palette.Blue, Icons.Convert, "Convert", Layouts.Cell, 48).Bind(out Button convert),
                    Buttons.Text(Palette.Green, "Equip", Layouts.Cell, 48)
                        .SingleClick()
                        .Selectable(Shapes.Key(Palette.Red))
                        .Bind(out CustomSelectButton equip)
                        .Bind(out RichText equipText))))
        .With(new DetailEquipmentPopup
        {
            icon = icon,
            canUpgradeObj = arrow,
            nameTxt = title,
            levelTxt = level,
            animUpgrade = flash,
            iconStone = stone,
            detailLevelTxt = levels,
            priceStoneTxt = stones,
            priceGoldTxt = gold,
            mainStatView = main,
            secondaryStatView = secondary,
            iconSet = set,
            statBonusView = bonuses,
            convertBtn = convert,
            closeBtn = close,
            upgradeBtn = upgrade,
            equipBtn = equip,
            equipTxt = equipText,
        });

    /// <summary>Each rarity brings one more bonus. Where a piece lacks the row, what lies under it says so.</summary>
    private static SceneObject BonusRow(RarityType rarity)
    {
        // The strip and the Stat inside it use the same placement, so the Stat covers the strip's
        // message exactly and hiding it uncovers the words. The column is 420 - 74 = 346 high:
        // five rows of 60 with gaps of 7 take 328, while a sixth would need 395.
        var place = Placement.Center(Width - 32, 60);
        // The enum member is spelled UnCommon, which would show its inner capital on screen. Other
        // rarities print their member names as they are, so renaming a member changes the visible
        // text.
        var name = rarity == RarityType.UnCommon ? "Uncommon" : $"{rarity}";
        return Pictures.Of(Shapes.Box(Palette.Leather.Base.WithAlpha(0.12f), 18), place).With(
            Labels.OnParchment($"{name} gear or better", 30, Placement.Fill()).Tinted(Palette.Leather.Base.WithAlpha(0.75f)),
            Stat(place, 34));
    }

    /// <summary>
    /// Derives the inner layout from the height of the placement and the font size, so the
    /// placement must carry a real size in SizeDelta, as the Center placements passed here do. For
    /// the main stat, 580 by 112 at font size 42, the icon is 89.6 wide and the value 168, which
    /// leaves 270.4 for the name.
    /// </summary>
    private static SceneObject Stat(Placement place, float fontSize)
    {
        var iconSize = place.SizeDelta.Y * 0.8f;
        var valueWidth = fontSize * 4;
        // The name starts at the icon's width plus 28, which is 14 on either side of the icon. On
        // the right it stops 4 short of the value, which itself sits 20 from the edge.
        return Panels.Paper(
                place,
                Pictures.Of(Icons.Star, Placement.Left(iconSize, iconSize).At(14, 0)).Bind(out Image icon),
                Labels.OnParchment("Stat", fontSize, Placement.Fill(iconSize + 28, 0, valueWidth + 24, 0))
                    .Aligned(TextAlignment.Left)
                    .Bind(out RichText name),
                Labels.OnParchment("0%", fontSize, Placement.RightBand(valueWidth).At(-20, 0))
                    .Aligned(TextAlignment.Right)
                    .Tinted(Palette.Green.Shade)
                    .Bind(out RichText value))
            .With(new StatViewInEquipment { myIcon = icon, myName = name, myValue = value });
    }
}
