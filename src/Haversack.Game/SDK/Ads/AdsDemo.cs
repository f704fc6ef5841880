/*
 * Draws a canvas of test buttons while enabled and destroys it when disabled. The show and banner
 * buttons go through AdsManager, so its checks on purchases, set-up and editor skipping apply here
 * too.
 */
namespace Haversack.Game.SDK;

/// <summary>Five buttons for trying adverts by hand. Add it to a scene while testing; the game has none.</summary>
public sealed class AdsDemo : Component
{
    private const float FontSize = Display.Width * 0.035f;
    /// <summary>
    /// Rows start 0.1 of the screen height apart, so a height of 0.08 leaves a gap of 0.02 between
    /// them.
    /// </summary>
    private const float ButtonHeight = Display.Height * 0.08f;

    private SceneObject? _buttons;

    protected override void OnEnabled() => _buttons = Overlay.AddCanvas().With(
        DemoButton("Show Rewarded Video", 0.1f, 0.15f, 0.8f, ShowRewardedVideo),
        DemoButton("Load Interstitial", 0.1f, 0.25f, 0.35f, () => Log.Info("Interstitials load by themselves.")),
        DemoButton("Show Interstitial", 0.55f, 0.25f, 0.35f, () => AdsManager.Ins.ShowInterstitial(null)),
        DemoButton("Load Banner", 0.1f, 0.35f, 0.35f, () => AdsManager.Ins.ShowBanner()),
        DemoButton("Destroy Banner", 0.55f, 0.35f, 0.35f, () => AdsManager.Ins.HideBanner()));

    protected override void OnDisabled() => _buttons?.Destroy();

    private static void ShowRewardedVideo() => AdsManager.Ins.ShowRewardedVideo(isEarned => Log.Info($"Reward earned: {isEarned}"));

    /// <summary>The position and width are shares of the screen, from its upper left.</summary>
    private static SceneObject DemoButton(string caption, float left, float top, float width, Action onClick)
    {
        var button = new Button();
        button.Clicked.AddListener(onClick);
        // The vertical offset is negated because the placement counts upwards from the top left
        // corner: a top of 0.25 puts the button a quarter of the screen down.
        var place = Placement.TopLeft(width * Display.Width, ButtonHeight).At(left * Display.Width, -top * Display.Height);
        return new SceneObject(caption, place)
        {
            button,
            new Image { Color = new Color(0, 0, 1) },
            new RichText(caption) { FontSize = FontSize },
        };
    }
}
