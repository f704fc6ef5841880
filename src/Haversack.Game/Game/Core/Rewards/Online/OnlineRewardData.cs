namespace Haversack.Game.Core;

/// <summary>Counts the seconds played today, up to the last step, and pays each step once.</summary>
public sealed class OnlineRewardData : DataAsset
{
    /// <summary>In rising order of minutes.</summary>
    public required List<OnlineStep> onlineSteps;

    private static readonly RunStatic<Signal> Updated = new(() => new Signal());

    private PlayerOnlineReward? _playerOnlineReward;

    public static Signal OnUpdateOnlineReward => Updated.Value;

    public PlayerOnlineReward PlayerOnlineReward => _playerOnlineReward ??= PlayerOnlineReward.LoadOrCreate();

    public List<OnlineStep> OnlineSteps => onlineSteps;

    public bool IsCountComplete => Seconds >= onlineSteps[^1].Second;

    private int Seconds => PlayerOnlineReward.currentOnlineSecond;

    public void OnStartGame()
    {
        StartCounter();
        OnUpdateOnlineReward.Dispatch();
    }

    public void StartCounter()
    {
        if (!IsCountComplete)
        {
            Executors.RunCoroutineWithoutReturn(IECount());
        }
    }

    public bool IsRewarded(int index) => PlayerOnlineReward.claimedRewards.Contains(index);

    public bool IsCanClaim(int index) => !IsRewarded(index) && Seconds >= onlineSteps[index].Second;

    public void ClaimReward(int index)
    {
        if (IsCanClaim(index))
        {
            PlayerModel.PlayerGem.Value += onlineSteps[index].gemReward;
            ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(onlineSteps[index].silverKeyReward);
            PlayerOnlineReward.ClaimReward(index);
            OnUpdateOnlineReward.Dispatch();
        }
    }

    public bool IsCanClaimAnything() => FirstClaimable() is not null;

    /// <summary>How far along the steps the first claimable one is, from 0 to 1.</summary>
    public float PosReward() => (float)(FirstClaimable() ?? 0) / onlineSteps.Count;

    public int GetCountdownToReward() => IsCountComplete ? 0 : onlineSteps[GetCurrentTarget()].Second - Seconds;

    /// <summary>The first step not yet reached, or else the last.</summary>
    public int GetCurrentTarget() => IsCountComplete ? onlineSteps.Count - 1 : onlineSteps.FindIndex(step => step.Second > Seconds);

    private int? FirstClaimable()
    {
        for (var index = 0; index < onlineSteps.Count; index++)
        {
            if (IsCanClaim(index))
            {
                return index;
            }
        }

        return null;
    }

    private IEnumerator<Wait> IECount()
    {
        do
        {
            yield return Wait.Seconds(1);
            PlayerOnlineReward.IncreaseOnlineTime();
            PlayerOnlineReward.currentOnlineSecond = Math.Min(Seconds, onlineSteps[^1].Second);

            // The last tick signals too, or the last step would not show as claimable until something else refreshed.
            OnUpdateOnlineReward.Dispatch();
        }
        while (!IsCountComplete);
    }
}
