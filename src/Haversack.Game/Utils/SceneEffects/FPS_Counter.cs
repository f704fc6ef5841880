/*
 * Sets the frame rate target and the wake setting once, on the first frame, then runs a frame time
 * readout that obeys isShowFPS on each frame. The label is made when first needed, and is
 * afterwards hidden and shown again until the component is destroyed.
 */
namespace QZLib;

/// <summary>Sets the target frame rate, keeps the screen awake, and can show the frame time and rate.</summary>
public sealed class FPS_Counter : Component
{
    private const float Smoothing = 0.1f;
    private const int FontSize = Display.Height * 3 / 100;

    public bool isUseFRR = true;
    public bool isShowFPS;
    public bool isRequestDontSleep = true;
    public int frameRateTarget = 60;

    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime;

    private RichText? _label;

    protected override void OnFirstFrame()
    {
        if (isUseFRR)
        {
            Device.TargetFrameRate = frameRateTarget;
        }

        if (isRequestDontSleep)
        {
            Device.KeepsScreenAwake = true;
        }
    }

    protected override void OnFrame()
    {
        if (!isShowFPS)
        {
            _label?.Hide();
            return;
        }

        // Moves a tenth of the way to the newest frame time. From 0, a first frame of 0.016 s
        // gives 0.0016, shown as 1.6 ms, so the readout needs some frames to settle.
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        _label ??= Overlay.AddLabel(FontSize, new Color(0, 1, 0));
        _label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        _label.Show();
    }

    protected override void OnDisabled() => _label?.Hide();

    protected override void OnDestroyed() => _label?.Object.Destroy();
}
