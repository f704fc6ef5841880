/*
 * NotifyBar spawns and fills a card, queues it, then calls ShowNotify, which plays the whole life
 * of the card as one sequence in Anim. IsCompleteMoveShow turns true once the slide-in ends; the
 * bar waits for it before showing the next card. Each later card calls MoveUp on this one, and the
 * second push replaces the running sequence with a quick fade. Either sequence ends in Leave,
 * which hands the card to the pool and takes it off the bar's list.
 */
namespace QZLib.UI;

/// <summary>A card of the <see cref="NotifyBar"/>: it slides in from the side, pulses, holds and fades.</summary>
public sealed class NotifyBarItem : Component
{
    public required CanvasGroup cv;
    public required RichText txtDes;
    public required Image ic;
    public required RectTransform content;

    private float _timeDelay = 1.5f;
    private int _countMoveUp;
    private float _lastPosY;
    private bool _completeShow;
    private TweenSequence? _sequence;

    public bool IsCompleteMoveShow { get; private set; }

    public NotifyBarItem OnSpawn()
    {
        cv.Alpha = 1;
        // A pooled card keeps the flags of its last showing, and with them MoveUp and the bar
        // would misjudge the new one.
        IsCompleteMoveShow = _completeShow = false;
        // The card waits in the queue far off to the side until SetStartPos brings it to x = 900
        // for the slide to 0.
        SetDefaultPos();
        return this;
    }

    public NotifyBarItem SetTimeShow(float delay)
    {
        _timeDelay = delay;
        return this;
    }

    public void SetNotify(NotifyInfo info)
    {
        txtDes.Text = info.description;
        ic.Sprite = info.icon;
        ic.SetNativeSize();
    }

    public NotifyBarItem ShowNotify()
    {
        Anim();
        return this;
    }

    public void Anim()
    {
        _sequence?.Kill();
        SetStartPos();
        _sequence = Tween.Sequence()
            .Then(content.TweenAnchoredX(0, 0.3f))
            .ThenCall(() => IsCompleteMoveShow = true)
            .Then(content.TweenScale(1.2f, 0.2f))
            .Then(content.TweenScale(1, 0.2f))
            .ThenWait(_timeDelay)
            .Then(cv.TweenAlpha(0, 0.3f))
            .WhenDone(Leave);
    }

    public void MoveUp()
    {
        // A card still sliding in, or one that has already left, is not pushed.
        if (!IsCompleteMoveShow || _completeShow)
        {
            return;
        }

        _countMoveUp++;
        // From -150 the first push aims at 60 and the second at 270. After the first, the hold and
        // fade of Anim go on as before.
        _lastPosY += 210;
        var rise = content.TweenAnchoredY(_lastPosY, 0.2f);
        if (_countMoveUp > 1)
        {
            // The old sequence must stop here, or both would fade the card and release it.
            _sequence?.Kill();
            _sequence = Tween.Sequence().Then(rise).With(cv.TweenAlpha(0, 0.1f)).WhenDone(Leave);
        }
    }

    public void SetDefaultPos() => PlaceAt(10000);

    public void SetStartPos()
    {
        _countMoveUp = 0;
        _lastPosY = -150;
        PlaceAt(900);
    }

    /// <summary>A card from the pool still shows what it showed last.</summary>
    internal void ResetTo(NotifyBarItem template)
    {
        txtDes.Text = template.txtDes.Text;
        ic.Sprite = template.ic.Sprite;
        ic.RectTransform.SizeDelta = template.ic.RectTransform.SizeDelta;
    }

    private void PlaceAt(float x)
    {
        content.LocalScale = Vector3.One;
        content.AnchoredPosition = new Vector2(x, _lastPosY);
    }

    private void Leave()
    {
        _completeShow = true;
        QZPool.DeSpawn(Object);
        NotifyBar.Ins.RemoveNotify(this);
    }
}
