/*
 * Builds the page where the hero stands between two columns of equipment slots, above three action
 * buttons, a row of stone counters and the gear list. Build creates the parts in the order they
 * are stacked, catches the ones that change in out variables and hands them to one HeroScreen.
 * Slots and Slot make the columns, and each slot carries its own EquipmentSlotViews. Stones makes
 * one counter for each EquipmentType, which BindAll then collects for the screen.
 */
namespace Haversack.Content.Scenes;

/// <summary>The screen of the Hero tab: the hero between the six slots, over the stones and the owned gear.</summary>
internal static class HeroTab
{
    /// <summary>
    /// Three slots of 176 with two gaps of 32 take 592 of the 630 that Build gives a column, so a
    /// larger size soon overflows it.
    /// </summary>
    private const float SlotSize = 176;

    /// <summary>
    /// The slot types are listed by hand while the stones come from the enum, so a new
    /// EquipmentType gains a counter by itself but no slot. HeroSelection.Build must stay ahead of
    /// levelOffer, which it assigns, and levelOffer comes last so that it lies over the back
    /// button. The vertical offsets depend on each other: the buttons end at 776 + 112 = 888, the
    /// stones run from 928 to 992, and the list starts at 1012.
    /// </summary>
    public static SceneObject Build() => Page.Create(
            "Hero",
            out var anim,
            Hall.Backdrop(),
            Hall.Hero(out var model),
            Panels.Dark(
                Placement.Top(280, 72).At(0, -140),
                Labels.OnDark("Level", 42, Placement.Fill(20, 0, 20, 0)).Bind(out RichText level)),
            Slots(Placement.TopLeft(SlotSize, 630).At(56, -140), EquipmentType.Helm, EquipmentType.Armor, EquipmentType.Gloves),
            Slots(Placement.TopRight(SlotSize, 630).At(-56, -140), EquipmentType.Boots, EquipmentType.Book, EquipmentType.Jewel),
            Layouts.EvenRow(
                Placement.TopBand(112, 30).At(0, -776),
                20,
                Buttons.IconAndText(Palette.Blue, Icons.Convert, "Convert", Layouts.Cell, 42).Bind(out Button convert),
                Buttons.IconAndText(Palette.Gold, Icons.Swap, "Heroes", Layouts.Cell, 42)
                    .Badged(HandleNotifyType.UpgradeHero)
                    .Bind(out Button heroes),
                Buttons.IconAndText(Palette.Violet, Icons.Fuse, "Fuse", Layouts.Cell, 42).Bind(out Button fuse)),
            Layouts.EvenRow(Placement.TopBand(64, 36).At(0, -928), 14, [.. Enum.GetValues<EquipmentType>().Select(Stones)])
                .BindAll<StoneInfoAmount>(out var stones),
            GearCells.List(Placement.Fill(30, 1012, 30, Page.NavigationHeight + 8), out var list, out var emptyHint),
            HeroSelection.Build(out var levelOffer).Bind(out HeroSelectSite selection),
            GearWorkshop.Build().Bind(out ConvertAndFuseViews workshop),

            // It serves both panels, and lies under the navigation bar until one of them sends the bar away.
            Buttons.Back().Bind(out Button back),
            levelOffer)
        .With(new HeroScreen
        {
            anim = anim,
            scrollerView = list,
            cellViewPrefab = GearCells.Row,
            emptyHint = emptyHint,
            stoneInfoAmounts = [.. stones],
            backBtn = back,
            swapHeroBtn = heroes,
            convertBtn = convert,
            fuseBtn = fuse,
            heroSelectSite = selection,
            modelHero = model,
            levelHero = level,
            convertAndFuseViews = workshop,
        });

    private static SceneObject Slots(Placement place, params EquipmentType[] types) => Layouts.Column(place, 32, [.. types.Select(Slot)]);

    /// <summary>
    /// The type picks the art of the empty slot, names the object and tells the view which
    /// equipment it holds. The name label sits inside the "Empty" group, so it shares the fate of
    /// that group when the view switches it.
    /// </summary>
    private static SceneObject Slot(EquipmentType type) => GearCells.Icon(Placement.Center(SlotSize, SlotSize))
        .Bind(out EquipmentIcon icon)
        .With(
            Layouts.Group(
                "Empty",
                Placement.Fill(),
                Pictures.Of(GearArt.Slot(type), Placement.Top(88, 88).At(0, -16)).Tinted(Color.White.WithAlpha(0.35f)),
                Labels.OnDark("Slot", 30, Placement.BottomBand(40, 12).At(0, 34)).Bind(out RichText name)).Keep(out var empty),
            GearCells.LevelTag(out var level),
            GearCells.UpgradeArrow().Keep(out var arrow))
        .Pressable()
        .Bind(out Button button)
        .Named($"{type} slot")
        .With(new EquipmentSlotViews
        {
            equipmentTypeSlot = type,
            icon = icon,
            canUpgradeObj = arrow,
            notEquip = empty,
            nameSlot = name,
            levelTxt = level,
            myBtn = button,
        });

    private static SceneObject Stones(EquipmentType type)
    {
        // The pill hands back only its text here, so the picture is looked up by name on the next
        // line. That ties this method to Meters.Pill calling the part "Icon".
        var pill = Meters.Pill(GearArt.Stone(type), "0", Placement.Center(156, 60)).Bind(out RichText amount);
        return pill.With(new StoneInfoAmount { iconStone = pill.First(part => part.Name == "Icon").Get<Image>(), amountTxt = amount });
    }
}
