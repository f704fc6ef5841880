namespace QZLib.UI;

/// <summary>Shows queued cards one after another. Each new card pushes the earlier ones up, and at most two stay.</summary>
public sealed class NotifyBar : MonoSingleton<NotifyBar>
{
    public required NotifyBarItem notifyAchievementPrefab;
    public required Transform parentNotify;
    public float showTime = 1.5f;

    private readonly Queue<NotifyBarItem> _queueShow = new();
    private readonly List<NotifyBarItem> _lsLastNotify = [];
    private bool _canShowNext = true;

    public static void ShowNotify(NotifyInfo info) => Ins.ShowNotifyBar(info);

    /// <summary>Without an info, the card shows the template's own text and icon.</summary>
    public void ShowNotifyBar(NotifyInfo? info = null)
    {
        var card = QZPool.Spawn(notifyAchievementPrefab, parentNotify, false).OnSpawn().SetTimeShow(showTime);
        if (info is null)
        {
            card.ResetTo(notifyAchievementPrefab);
        }
        else
        {
            card.SetNotify(info);
        }

        _queueShow.Enqueue(card);
        DequeueNotify();
    }

    public void DequeueNotify()
    {
        if (_canShowNext && _queueShow.Count > 0)
        {
            _lsLastNotify.ForEach(card => card.MoveUp());
            StartRoutine(IeDequeue());
        }
    }

    public void RemoveNotify(NotifyBarItem item) => _lsLastNotify.Remove(item);

    private IEnumerator<Wait> IeDequeue()
    {
        _canShowNext = false;
        var card = _queueShow.Dequeue().ShowNotify();
        _lsLastNotify.Add(card);
        yield return Wait.Until(() => card.IsCompleteMoveShow);
        _canShowNext = true;
        DequeueNotify();
    }
}
