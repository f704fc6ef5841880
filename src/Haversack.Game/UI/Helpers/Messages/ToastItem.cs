/*
 * Enabled toasts enter themselves in a static list and leave it when disabled, which is how
 * RemoveOtherToast finds them. The setters only store values, so they have to run before
 * ShowToast, which places the line and plays it. The sequence ends by returning the object to the
 * pool.
 */
namespace QZLib.UI;

/// <summary>A line of text that rises into place, stays for a while and leaves.</summary>
public sealed class ToastItem : Component
{
    public required CanvasGroup group;
    public required RichText toastTxt;
    public required RectTransform rectTrs;

    private static readonly RunStatic<List<ToastItem>> _Instances = new(() => []);

    private TweenSequence? _moveSeq;
    private float _showPosY;
    private float _timeShow;

    public static void RemoveOtherToast()
    {
        var shown = _Instances.Value;
        // Going backwards keeps the index valid when a despawn disables the item and OnDisabled
        // takes it out of this list.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            QZPool.DeSpawn(shown[i].Object);
        }
    }

    public ToastItem SetText(string text)
    {
        toastTxt.Text = text;
        return this;
    }

    public ToastItem SetTimeShow(float timeShow)
    {
        _timeShow = timeShow;
        return this;
    }

    public ToastItem SetStartPosY(float showPosY)
    {
        _showPosY = showPosY;
        return this;
    }

    public void ShowToast()
    {
        // With a _showPosY of 200 the line starts at 100, rises to 200 as it fades in, and leaves
        // towards 250.
        rectTrs.ChangeAnchorY(_showPosY - 100);
        PlayAnim();
    }

    public void PlayAnim()
    {
        Object.Show();
        _moveSeq?.Kill();
        group.Alpha = 0;
        _moveSeq = Tween.Sequence()
            .Then(group.TweenAlpha(1, 0.2f))
            .With(rectTrs.TweenAnchoredY(_showPosY, 0.2f))
            .ThenWait(_timeShow)
            .Then(rectTrs.TweenAnchoredY(_showPosY + 50, 0.1f))
            .With(group.TweenAlpha(0, 0.1f))
            .WhenDone(() => QZPool.DeSpawn(Object));
    }

    protected override void OnEnabled() => _Instances.Value.Add(this);

    protected override void OnDisabled() => _Instances.Value.Remove(this);
}
