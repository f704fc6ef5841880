/*
 * Assembles the main canvas, where the order of the children decides what covers what. Build makes
 * the tabs, bars, holders, veils and messages in that order and gathers their references through
 * out variables, then passes the navigation parts to a UIManager. The four holders go back to the
 * caller as a list of id and transform, and the map picture made by the home tab is handed out as
 * well.
 */
namespace Haversack.Content.Scenes;

/// <summary>The interface of the main scene, from back to front.</summary>
internal static class MainCanvas
{
    public static SceneObject Build(out List<ObjectType> holders, out Image map)
    {
        // Popups cover the tabs, the navigation bar and the top buttons, but not the counters,
        // which is why TopBar adds its two parts separately. Flying icons come later still, so
        // they stay visible over an open popup, and the flash lies over everything else.
        var canvas = Canvas.Create("Interface", Layers.Interface).With(
            Layouts.Group(
                "Tabs",
                Placement.Fill(),
                HomeTab.Build(out map).Bind(out BaseView home),
                LabTab.Build().Bind(out BaseView lab),
                BookTab.Build().Bind(out BaseView book),
                ShopTab.Build().Bind(out BaseView shop),
                HeroTab.Build().Bind(out BaseView hero)),
            Holder(ObjectID.ScreenHolder, out var screens),
            Veil("Tab change", Palette.Night.Base.WithAlpha(0.6f), 0.12f).Keep(out var tabVeil),
            NavigationBar.Build(out var navigation),
            TopBar.Buttons(out var topButtons),
            Holder(ObjectID.PopupHolder, out var popups),
            TopBar.Counters(topButtons),
            Holder(ObjectID.TutorialHolder, out var tutorial),
            Veil("Black panel", Color.Black, 0.35f).Keep(out var blackVeil),
            FlyingIcons.Build(),
            Messages.Toasts(),
            Messages.Notifications(),
            Holder(ObjectID.FlashPanelHolder, out var flash).With(Covers.Flash()));

        // A new holder has to be added to this list too, or it will be on the canvas but missing
        // from what the caller receives.
        holders = [screens, popups, tutorial, flash];
        // The manager is made last because it refers to parts built above. Each entry pairs a
        // navigation button with its view, so the Battle button opens the home tab.
        canvas.Add(new SceneObject("Navigation")).Add(new UIManager
        {
            tabs =
            [
                new() { btn = navigation.Battle, view = home },
                new() { btn = navigation.Lab, view = lab },
                new() { btn = navigation.Book, view = book },
                new() { btn = navigation.Shop, view = shop },
                new() { btn = navigation.Hero, view = hero },
            ],
            navigationBar = navigation.Bar,
            settingBtn = topButtons.Settings,
            posNav = navigation.Shown,
            posLeaveNav = navigation.Away,
            blackPanelFade = blackVeil,
            panelFadeWhenChangeScreen = tabVeil,
        });
        return canvas;
    }

    /// <summary>
    /// The object is named after its id, and the entry points to the same object's transform, so
    /// content put there takes the holder's place in the order.
    /// </summary>
    private static SceneObject Holder(ObjectID id, out ObjectType entry)
    {
        var holder = new SceneObject(id.ToString(), Placement.Fill());
        entry = new ObjectType { type = id, transform = holder.Transform };
        return holder;
    }

    /// <summary>A colour over the screen that fades away by itself whenever it is shown.</summary>
    private static SceneObject Veil(string name, Color color, float seconds) => Pictures.Flat(color, Placement.Fill())
        .Bind(out Image panel)
        .With(new AutoDisableObjectWithFade { panel = panel, showTime = seconds })
        .Named(name)
        .Inactive();
}
