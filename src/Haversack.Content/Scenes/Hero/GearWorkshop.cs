/*
 * Builds the workshop page, where gear picked from a list is converted into stones or fused into
 * another piece. Build lays two full-size sides over each other, adds one shared list below the
 * bench, and gives all of it to ConvertAndFuseViews. Each side puts input sockets, an arrow and a
 * result on a Bench and binds them to its own view. Input and Result both build on Socket, a blank
 * cell with a sign that the gear or the outcome covers.
 */
namespace Haversack.Content.Scenes;

/// <summary>The convert and fuse panel: a workbench with inputs and a result, over the list to pick from.</summary>
internal static class GearWorkshop
{
    /// <summary>
    /// The explanation on the fuse bench spells out "three", so the text must change with this
    /// number. So must the sizes: three inputs, arrow and outcome take 3 × 176 + 70 + 210 = 808 of
    /// the frame's 1020, and a fourth input would bring that to 984, more than the leather border
    /// leaves free.
    /// </summary>
    private const int FuseInputs = 3;

    /// <summary>
    /// Convert, Fuse and Continue share this place, just below the bench, which ends at 190 + 540 =
    /// 730 from the top.
    /// </summary>
    private static Placement ActionPlace => Placement.Top(420, 130).At(0, -750);

    /// <summary>
    /// The list uses PickingRow, whose cells can show a tick, and not the plain Row. One list and
    /// one hint serve both sides.
    /// </summary>
    public static SceneObject Build() => Page.Create(
            "Workshop",
            out var anim,
            Hall.Backdrop(),
            ConvertSide().Bind(out CovertViews convert),
            FuseSide().Bind(out FuseViews fuse),
            GearCells.List(Placement.Fill(30, Hall.Height + 28, 30, 186), out var list, out var emptyHint),
            Labels.OnDark("Tap a piece to put it on the bench.", 36, Placement.BottomRight(820, 60).At(-30, 70)).Tinted(Palette.Dusk.Light))
        .With(new ConvertAndFuseViews
        {
            anim = anim,
            scrollerView = list,
            cellViewPrefab = GearCells.PickingRow,
            emptyHint = emptyHint,
            convertSite = convert,
            fuseSite = fuse,
        });

    /// <summary>
    /// The result is two stone cells, one inside the other. The outer one is a fixed ground; only
    /// the inner one, with a margin of 36, is bound as the image that CovertViews receives, along
    /// with the amount.
    /// </summary>
    private static SceneObject ConvertSide() => Layouts.Group(
            "Convert side",
            Placement.Fill(),
            Bench(
                "Break a spare piece into upgrade stones for its slot.",
                Input(230).Bind(out ItemEquipmentOnConvertFuse input),
                Arrow(110),
                Result(
                    230,
                    Pictures.Of(GearArt.StoneCell, Placement.Fill()).With(
                        Pictures.Of(GearArt.StoneCell, Placement.Fill(36)).Bind(out Image stone),
                        Labels.OnColor("", 60, Placement.BottomBand(76, 24).At(0, 12))
                            .Aligned(TextAlignment.Right)
                            .Bind(out RichText amount)),
                    out var result)),
            Hall.Title("Convert", Palette.Blue),
            Buttons.IconAndText(Palette.Green, Icons.Convert, "Convert", ActionPlace).Selectable().Bind(out CustomSelectButton button))
        .With(new CovertViews
        {
            itemConvert = input,
            iconStoneResult = stone,
            amountResultText = amount,
            myConvertBtn = button,
            viewsResult = result,
        });

    /// <summary>
    /// Continue lies exactly over Fuse, being added later at the same place. FuseViews receives
    /// both buttons, and any change to when one shows must take the other into account.
    /// </summary>
    private static SceneObject FuseSide()
    {
        var glow = Pictures.Of(EffectArt.Rays, Placement.Fill(-64)).Tinted(Palette.Gold);
        // Added in a second step because the rotation needs the transform of the glow, which must
        // exist first.
        glow.Add(new AutoRotateObject { rotateTrns = glow.Transform, rotateTime = 10 });
        // Kept in a variable because it is used twice: as the outcome inside Result, and below as
        // the object that gets the result's view.
        var piece = GearCells.Icon(Placement.Center(210, 210)).Bind(out EquipmentIcon icon);
        // The order is the drawing order: the glow behind, the piece over it, the flash on top.
        var outcome = Layouts.Group("Outcome", Placement.Center(210, 210))
            .With(glow, Result(210, piece, out var result), GearCells.Flash(out var flash));
        // BindAll gathers the inputs from the finished side, so their number follows FuseInputs
        // without further wiring.
        return Layouts.Group(
                "Fuse side",
                Placement.Fill(),
                Bench(
                    "Fuse three pieces of one rarity into a new, random piece of that rarity.",
                    [.. Enumerable.Range(0, FuseInputs).Select(_ => Input(176)), Arrow(70), outcome]),
                Hall.Title("Fuse", Palette.Violet),
                Buttons.IconAndText(Palette.Green, Icons.Fuse, "Fuse", ActionPlace).Selectable().Bind(out CustomSelectButton button),
                Buttons.Text(Palette.Gold, "Continue", ActionPlace).Bind(out Button proceed))
            .BindAll<ItemEquipmentOnConvertFuse>(out var inputs)
            .With(new FuseViews
            {
                itemConverts = inputs,
                resultView = piece.Add(new BaseItemEquipmentViews { icon = icon }),
                myFuseBtn = button,
                continueBtn = proceed,
                viewsResult = result,
                animUpgrade = flash,
                effect = glow,
            });
    }

    /// <summary>
    /// The cells stand in a band at the top of the frame and the explanation wraps in one at the
    /// bottom, with wide side margins of 130.
    /// </summary>
    private static SceneObject Bench(string explanation, params SceneObject[] cells) => Panels.Framed(
        Placement.Top(1020, 540).At(0, -190),
        Layouts.Row(Placement.TopBand(250).At(0, -90), 18, cells),
        Labels.OnParchment(explanation, 36, Placement.BottomBand(110, 130).At(0, 66)).Wrapped());

    private static SceneObject Arrow(float size) => Pictures.Of(Icons.ChevronRight, Placement.Center(size, size)).Tinted(Palette.Gold);

    /// <summary>
    /// The gear icon is added after the plus sign and so covers it. Selecting the button shows the
    /// icon, and deselecting it uncovers the plus. At size 230 the plus has a margin of 69 and is
    /// 92 wide.
    /// </summary>
    private static SceneObject Input(float size) => Socket(size, Pictures.Of(Icons.Plus, Placement.Fill(size * 0.3f)))
        .With(GearCells.Icon(Placement.Center(size, size)).Bind(out EquipmentIcon icon))
        .Pressable()
        .SelectableBy(new ChangeActiveGameObject { activeObjects = [icon.Object] })
        .Bind(out CustomSelectButton button)
        .With(new ItemEquipmentOnConvertFuse { icon = icon, isSelectedObj = button });

    /// <summary>A question mark that the outcome covers while the view is selected.</summary>
    private static SceneObject Result(float size, SceneObject outcome, out CustomSelectViews view)
    {
        // The extra holder lets the look switch the outcome as a whole, without touching the
        // active state of the objects inside it.
        var holder = Layouts.Group("Result", Placement.Fill(), outcome);
        var look = new ChangeActiveGameObject { activeObjects = [holder] };
        // The holder goes in after the question mark, so it covers the mark instead of replacing
        // it. The look is added as a component and also listed in the view, which is how selecting
        // the view reaches it.
        return Socket(size, Labels.OnColor("?", size / 2, Placement.Fill())).With(holder).With(look, view = new() { views = [look] });
    }

    /// <summary>
    /// Tinted colours the first image or text of the sign, so one method serves both the plus
    /// picture and the question mark. What comes back is the cell, not the sign.
    /// </summary>
    private static SceneObject Socket(float size, SceneObject sign) =>
        Pictures.Of(GearArt.Cell(RarityType.None), Placement.Center(size, size)).With(sign.Tinted(Palette.Dusk.Light));
}
