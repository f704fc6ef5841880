/*
 * Builds the shop page from a strip of three tabs and three shelves that share one area. Build
 * makes the gift note first, since each shelf takes it, then lays out the page and binds every tab
 * button and shelf view. The TreasureScreen at the end receives them as pairs of button and view.
 */
namespace Haversack.Content.Scenes;

/// <summary>The screen of the Shop tab.</summary>
internal static class ShopTab
{
    public static SceneObject Build()
    {
        // One label serves all three shelves and is placed once, in the body, so a change that one
        // shelf makes to it is seen by the others.
        var giftNote = Labels.OnDark("Every pack here is a gift. Nothing costs money.", 32, Placement.BottomBand(56, 40).At(0, 6))
            .Tinted(Palette.Dusk.Light);
        var screen = Page.Create(
            "Shop",
            out var anim,
            Page.Backdrop(),
            Layouts.Group(
                "Body",
                Page.Body,
                Tabs.Strip(
                    Placement.Top(ShopCards.Width, 96).At(0, -6),
                    Tabs.Tab("Special").Bind(out CustomSelectButton specialTab),
                    Tabs.Tab("Gems").Badged(HandleNotifyType.FreeGem).Bind(out CustomSelectButton gemTab),
                    Tabs.Tab("Exchange")
                        .Badged(HandleNotifyType.FreeStoneGacha, HandleNotifyType.SilverChest, HandleNotifyType.GoldenChest)
                        .Bind(out CustomSelectButton exchangeTab)),
                Layouts.Group(
                    "Shelves",
                    Placement.Fill(0, 120, 0, 0),
                    SpecialShelf.Build(giftNote).Bind(out BaseView special),
                    GemShelf.Build(giftNote).Bind(out BaseView gems),
                    ExchangeShelf.Build(giftNote).Bind(out BaseView exchange)),
                giftNote));
        // A new tab needs an entry in the strip, a shelf and a pair here.
        return screen.With(new TreasureScreen
        {
            anim = anim,
            tabs =
            [
                new() { btn = specialTab, view = special },
                new() { btn = gemTab, view = gems },
                new() { btn = exchangeTab, view = exchange },
            ],
        });
    }
}
