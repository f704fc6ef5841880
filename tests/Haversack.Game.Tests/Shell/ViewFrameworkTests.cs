/*
 * Tests the popup and screen framework on a minimal stage, without the real game. The constructor
 * registers recipes for three popups and two screens, then builds a canvas with a full-size button
 * at the bottom that counts the presses reaching it. Opening a view for the first time takes a
 * moment, so tests either wait half a second or go through Open, which does so and returns the
 * popup. The small nested classes exist only to give each view its own type.
 */
namespace Haversack.Game.Tests.Shell;

public sealed class ViewFrameworkTests : IDisposable
{
    private readonly Driver _driver;
    private int _pressesBelow;

    public ViewFrameworkTests()
    {
        var assets = new AssetCatalogue();
        // The priorities matter to the closing test: Shop is below the other two, which are equal.
        assets.AddPopups([Entry<Shop>(priority: 5), Entry<Question>(priority: 10), Entry<Detail>(priority: 10)]);
        assets.AddScreens([new(typeof(Map), Screen<Map>), new(typeof(Camp), Screen<Camp>)]);
        _driver = new Driver(new RunSettings { Assets = assets });

        var holder = Canvas.Create("Canvas", Layers.Interface).With(
            Layouts.Group("Below", Placement.Fill()).Pressable().Bind(out Button below),
            Pictures.Flat(Color.White, Placement.Fill()).Inactive().Bind(out Image flash));
        below.Clicked.AddListener(() => _pressesBelow++);
        // Popups and screens share one transform as their holder.
        ObjectID[] ids = [ObjectID.PopupHolder, ObjectID.ScreenHolder];
        Stage.Add(holder.With(
            new FlashPanelMediator { flashIm = flash },
            new ObjectFinder { objects = [.. ids.Select(id => new ObjectType { type = id, transform = holder.Transform })] }));
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheFirstOpenWaitsForTheTemplateAndLaterOnesReuseThePopupAtOnce()
    {
        List<(string, Shop)> filled = [];
        Shop.OpenViewAsync(shop => filled.Add(("first", shop)));
        // This second call comes while the template is still loading. It is dropped, and its
        // callback never runs.
        Shop.OpenViewAsync(shop => filled.Add(("dropped", shop)));
        Assert.Empty(filled);

        _driver.Wait(0.5);
        Shop.OpenViewAsync(shop => filled.Add(("again", shop)));

        var only = Assert.Single(Stage.FindAll<Shop>());
        // "again" was added without a wait after its call, and both entries hold the same popup.
        Assert.Equal([("first", only), ("again", only)], filled);
        Assert.True(GameController.IsPopupOn);
    }

    [Fact]
    public void OpeningClosesOnlyPopupsOfEqualOrHigherPriority()
    {
        var (shop, question, detail) = (Open<Shop>(), Open<Question>(), Open<Detail>());
        // Question (10) leaves Shop (5) open, and Detail (10) closes Question, its equal. Opening
        // Shop (5) again then closes Detail, which is higher.
        Assert.Equal([true, false, true], new UIPopup[] { shop, question, detail }.Select(popup => popup.Object.IsActive));

        Open<Shop>();
        Assert.False(detail.Object.IsActive);
    }

    [Fact]
    public void AClosingPopupTakesNoPressAndLetsNoneThrough()
    {
        var shop = Open<Shop>();
        var purchases = 0;
        shop.Object.Bind(out Button buy);
        buy.Clicked.AddListener(() =>
        {
            purchases++;
            shop.Close();
        });

        _driver.TapAt(new Vector2(0, -6));
        _driver.Tap(buy);
        // The popup began to close on the tap before. While it closes, this tap must neither buy
        // again nor reach the button below.
        _driver.TapAt(buy.Transform.Position.XY());
        Assert.Equal((1, 0), (purchases, _pressesBelow));

        Open<Shop>();
        _driver.Tap(buy);
        _driver.Wait(0.5);
        _driver.TapAt(buy.Transform.Position.XY());
        // After half a second the popup is gone, so the same point now counts as a press below.
        Assert.Equal((2, 1), (purchases, _pressesBelow));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenReplacesTheCurrentOneAndTheHistoryLeadsBack(bool withTransition)
    {
        Map.OpenViewAsync();
        _driver.Wait(0.5);
        Camp.OpenViewAsync(null, remember: true, withTransition);
        _driver.Wait(0.5);
        // A screen's only text is the name of its type, so the visible texts tell which screens
        // are shown.
        Assert.Equal([nameof(Camp)], _driver.Texts());

        UIView.ShowLast(withTransition);
        // Both calls are made without a frame between them, and the way back must still end at Map
        // alone.
        UIView.OpenPrevious();
        _driver.Wait(0.5);

        Assert.Equal([nameof(Map)], _driver.Texts());
        Assert.IsType<Map>(UIView.currentScreen);
    }

    /// <summary>
    /// The popup is built inside the lambda, so nothing exists until the recipe is used.
    /// </summary>
    private static ViewRecipe Entry<T>(int priority)
        where T : UIPopup, new() =>
        new(typeof(T), () => Popup.Frame("Title", 800, 600, Buttons.Text(Palette.Green, "Buy", Popup.Body))
            .With(new T { priority = priority }));

    private static SceneObject Screen<T>()
        where T : UIView, new() => Labels.OnDark(typeof(T).Name, 40, Placement.Fill())
        .With(new CanvasGroup().Keep(out var group), new UIFadeAnimation { canvasGroup = group }, new T());

    /// <summary>
    /// Waits long enough for a first load; GetView would otherwise have no popup to give, which the
    /// null-forgiving mark relies on.
    /// </summary>
    private T Open<T>()
        where T : UIPopup
    {
        UIPopup<T>.OpenViewAsync();
        _driver.Wait(0.5);
        return UIPopup<T>.GetView()!;
    }

    private sealed class Shop : UIPopup<Shop>;

    private sealed class Question : UIPopup<Question>;

    private sealed class Detail : UIPopup<Detail>;

    private sealed class Map : UIView<Map>;

    private sealed class Camp : UIView<Camp>;
}
