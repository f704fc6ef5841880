/*
 * Plays a summon's results as a timed routine. Both ShowViews overloads pass their routine to
 * Reveal, which clears old slots, locks closing and starts it. Each step spawns a slot and pauses,
 * and gear above UnCommon also shakes the view and holds the routine until OnShakeComplete lowers
 * the flag. SetComplete(true) at the end lets ClosePopup work.
 */
namespace Haversack.Game.UI;

/// <summary>Reveals the results of a summon one by one, and can be closed once all are shown.</summary>
public sealed class GachaResultPopup : UIPopup<GachaResultPopup>
{
    public required GachaItemView gachaItemView;
    public required Transform content;
    public required ClipPlayer shakeAnim;
    public required AnimationCallBack animCallBack;
    public required Button outCloseBtn;
    public float timeBwSpawn = 0.1f;

    private Wait _waitShowItem;
    private bool _isOnCameraShake;
    private bool _isCompleteGacha;

    /// <summary>
    /// The routine's body does not run until it is started, so Reveal clears the old slots before
    /// the first new one is spawned.
    /// </summary>
    public void ShowViews(IEnumerable<GachaItemViewInfo> items) => Reveal(IEShowGachaItems(items));

    public void ShowViews(IEnumerable<GachaStoneViewInfo> items) => Reveal(IEShowGachaItems(items));

    public void ClosePopup()
    {
        if (_isCompleteGacha)
        {
            QZPool.DeSpawnAll(gachaItemView.Object);
            Close();
        }
    }

    public void OnShakeComplete() => _isOnCameraShake = false;

    protected override void OnFirstFrame()
    {
        // Without this callback the routine would wait without end at the first item that shakes.
        animCallBack.SetCallBack(OnShakeComplete);
        outCloseBtn.Clicked.AddListener(ClosePopup);
    }

    private void Reveal(IEnumerator<Wait> routine)
    {
        // Slots are left over when another popup has closed this one.
        QZPool.DeSpawnAll(gachaItemView.Object);
        SetComplete(false);
        // Built anew for each reveal, so a changed timeBwSpawn counts from the next summon.
        _waitShowItem = Wait.Seconds(timeBwSpawn);
        StartRoutine(routine);
    }

    private IEnumerator<Wait> IEShowGachaItems(IEnumerable<GachaItemViewInfo> items)
    {
        foreach (var item in items)
        {
            SpawnSlot().UpdateItem(item);
            // Raised before the animation starts, so that its callback cannot come first and be
            // overwritten.
            _isOnCameraShake = item.rarityType > RarityType.UnCommon;
            if (_isOnCameraShake)
            {
                shakeAnim.Play();
                yield return Wait.Until(() => !_isOnCameraShake);
            }

            yield return _waitShowItem;
        }

        SetComplete(true);
    }

    private IEnumerator<Wait> IEShowGachaItems(IEnumerable<GachaStoneViewInfo> items)
    {
        // Stones with an amount of 0 still take a slot and a pause, though UpdateItem hides them.
        // An empty list completes at once.
        foreach (var item in items)
        {
            SpawnSlot().UpdateItem(item);
            yield return _waitShowItem;
        }

        SetComplete(true);
    }

    private GachaItemView SpawnSlot()
    {
        var slot = QZPool.Spawn(gachaItemView, content);
        // A pooled slot may carry the position of its last use.
        slot.Transform.LocalPosition = Vector3.Zero;
        return slot;
    }

    /// <summary>
    /// The flag and the button change together, so the button is live only when ClosePopup would
    /// act.
    /// </summary>
    private void SetComplete(bool isComplete) => outCloseBtn.Interactable = _isCompleteGacha = isComplete;
}
