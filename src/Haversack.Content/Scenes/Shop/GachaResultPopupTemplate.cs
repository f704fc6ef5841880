/*
 * Builds the popup that shows what a summon gave. Build makes the stage with an empty results
 * grid, the shake clip and the close button, and passes them to GachaResultPopup together with the
 * slot template. BuildSlot is the recipe of that template: it makes one cell, wraps it in its
 * reveal effects and exposes its images through GachaItemView.
 */
namespace Haversack.Content.Scenes;

/// <summary>The results of a summon, over a screen that shakes for rare gear.</summary>
internal static class GachaResultPopupTemplate
{
    private const float SlotSize = 280;

    /// <summary>
    /// The field holds the recipe only, and one template serves every popup that Build makes.
    /// </summary>
    private static readonly Template<GachaItemView> Slot = new(BuildSlot);

    public static SceneObject Build()
    {
        // Three slots of 280 with two gaps of 44 take 928 of the 960 width, and two rows take 604
        // of the 640 height. Check both sums before changing SlotSize or the gaps.
        var stage = Layouts.Group(
            "Stage",
            Placement.Fill(),
            Pictures.Of(EffectArt.Glow, Placement.Center(1400, 1400).At(0, 40)).Tinted(Palette.Violet.Base.WithAlpha(0.55f)),
            Layouts.Group("Results", Placement.Center(960, 640).At(0, 40))
                .With(new GridLayout(3, new Vector2(SlotSize), new Vector2(44)) { Alignment = new Vector2(0.5f) })
                .With(new SortingGroup { Mode = SortingMode.Tree })
                .Keep(out var results),
            Panels.Ribbon("You Found", Placement.Center(740, 140).At(0, 500)),
            Labels.OnColor("Put it to use in the Hero tab.", 38, Placement.Center(900, 60).At(0, -380)),
            Buttons.Text(Palette.Gold, "Continue", Placement.Center(460, 140).At(0, -520)).Bind(out Button close));
        // This has to exist before the clip, whose last event calls its OnCompleteAnimation
        // method. The popup gets the same object as animCallBack.
        var shakeEnd = stage.Add(new AnimationCallBack());
        // Both tracks begin and end at 0, so the stage comes back to where it started, and the
        // event at 1 falls together with the last key.
        var shake = new ObjectClip("Shake", 0.45f)
            .X(stage.Transform, (0, 0), (0.1, -26), (0.25, 22), (0.4, -18), (0.55, 14), (0.7, -9), (0.85, 5), (1, 0))
            .Y(stage.Transform, (0, 0), (0.2, 14), (0.45, -18), (0.75, 10), (1, 0))
            .Event(1, shakeEnd.OnCompleteAnimation);
        return Popup.Bare("Summon result", stage, dimming: 0.94f).With(new GachaResultPopup
        {
            gachaItemView = Slot,
            content = results.Transform,
            shakeAnim = stage.Add(new ClipPlayer { Clips = [shake] }),
            animCallBack = shakeEnd,
            outCloseBtn = close,
        });
    }

    private static SceneObject BuildSlot()
    {
        // The star, the common emblem and the white ring are only starting contents; the view
        // receives the images themselves. The avatar is inset by 280 * 0.11, or 30.8, which keeps
        // it inside the cell's frame if SlotSize changes.
        var cell = Layouts.Group(
            "Cell",
            Placement.Fill(),
            Pictures.Of(Shapes.Ring(Color.White, 52), Placement.Fill(-10)).Bind(out Image outline),
            Pictures.Of(GearArt.StoneCell, Placement.Fill()).Bind(out Image background),
            Pictures.Of(Icons.Star, Placement.Fill(SlotSize * 0.11f)).Bind(out Image avatar),
            Pictures.Of(GearArt.EmblemFrame(RarityType.Common), Placement.TopLeft(104, 104).At(-16, 16)).Bind(out Image setFrame)
                .With(Pictures.Of(Icons.Star, Placement.Fill(15)).Bind(out Image set)),
            Labels.OnColor("", 64, Placement.BottomBand(80, 24).At(0, 10)).Aligned(TextAlignment.Right).Bind(out RichText amount));
        // Around wraps the cell and supplies the flare and the halo. The ClipPlayer read from the
        // slot below also comes from it, since nothing else here adds one.
        var slot = Reveals.Around(cell, Placement.Center(SlotSize, SlotSize), out var flare, out var halo);

        // Behind every slot of the grid, not only behind this one.
        flare.Order = halo.Order = -1;
        return slot.With(new GachaItemView
        {
            imgBackground = background,
            imgAvatar = avatar,
            imgBgSet = setFrame,
            imgIconSet = set,
            outline = outline,
            fxFlare = flare,
            fxHalo = halo,
            anim = slot.Get<ClipPlayer>(),
            amountStone = amount,
        });
    }
}
