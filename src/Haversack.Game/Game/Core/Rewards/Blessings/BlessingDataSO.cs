/*
 * Keeps one blessing's remaining time and level, saves them, and tells listeners when they change.
 * Load restores the state and resumes the countdown; ActiveBlessing adds time, counts the
 * activation and may raise the level. A single coroutine takes the time down in steps, signalling
 * and saving at each one, until it reaches zero. Time runs only while that coroutine does, so the
 * period between two runs of the game costs nothing.
 */
namespace Haversack.Game.Core;

/// <summary>A timed buff. Each activation adds twenty minutes and counts towards its next level.</summary>
public sealed class BlessingDataSO : DataAsset
{
    public const int MAX_LEVEL = 30;
    public const int MinutesPerActivation = 20;

    public readonly Signal<BlessingDataSO> onUpdateBlessing = new();
    public required BlessingType ownedType;
    public required string blessingName;
    public required string blessingDescription;
    public required float baseBlessingValue;
    public required float addPerLevel;
    public required int baseCost;
    public PlayerBlessingInfo playerInfo = new();

    private const int StepSeconds = 10;

    private static readonly RunStatic<Signal<string, int, int>> LevelledUp = new(() => new Signal<string, int, int>());
    private static readonly RunStatic<Signal> Activated = new(() => new Signal());

    private Routine? _blessingCt;

    /// <summary>The blessing's name, its old level and its new one.</summary>
    public static Signal<string, int, int> OnLevelUp => LevelledUp.Value;

    public static Signal OnActiveBlessing => Activated.Value;

    public bool IsInitialized { get; private set; }

    public bool IsActive => playerInfo.activeTime > 0;

    /// <summary>A factor, of which 1 changes nothing.</summary>
    public float BlessingValue => baseBlessingValue + (addPerLevel * (playerInfo.level - 1));

    /// <summary>
    /// Rises with the level: a base cost of 3 needs 3 activations at level 1 and 12 at level 4.
    /// </summary>
    public int CostUpgradeNextLevel => baseCost * playerInfo.level;

    public bool IsCanEnhance => playerInfo.ownedActiveTime >= CostUpgradeNextLevel && !IsMax;

    public string BlessingName => blessingName;

    public string BlessingDescription => blessingDescription;

    public bool IsMax => playerInfo.level >= MAX_LEVEL;

    public BlessingType OwnedType => ownedType;

    /// <summary>
    /// The factor as a bonus share, so 1.2 gives 0.2. It drops to 0 once the time is up, which lets
    /// a listener take its bonus away.
    /// </summary>
    public float OwnedEffectValue => IsActive ? BlessingValue - 1 : 0;

    public string Key => $"Blessing_{(int)ownedType}";

    /// <summary>
    /// Whole minutes are cut, not rounded: 119 seconds reads as 1 minutes, while exactly 60 still
    /// reads as 60 seconds.
    /// </summary>
    public string TimeRemaining =>
        playerInfo.activeTime > 60 ? $"{(int)(playerInfo.activeTime / 60)} minutes" : $"{(int)playerInfo.activeTime} seconds";

    public void Load()
    {
        playerInfo = SavedRecord.Load<PlayerBlessingInfo>(Key) ?? new PlayerBlessingInfo();
        IsInitialized = true;
        onUpdateBlessing.Dispatch(this);
        CheckAnStartCountDown();
    }

    public void Save() => SavedRecord.Save(Key, playerInfo);

    public void CheckAnStartCountDown()
    {
        // A second countdown beside a running one would use up the time twice as fast.
        if (IsActive && _blessingCt is not { IsRunning: true })
        {
            _blessingCt = Executors.RunCoroutineWithReturn(IECountDown());
        }
    }

    /// <summary>Answers whether the blessing gained a level.</summary>
    public bool ActiveBlessing()
    {
        playerInfo.ownedActiveTime++;
        // Added to what is left, so activating with 300 seconds remaining gives 1500.
        playerInfo.activeTime += MinutesPerActivation * 60;
        CheckAnStartCountDown();
        // Checked once, so one activation raises the level by one at most; surplus activations
        // stay counted.
        var isLevelUp = IsCanEnhance;
        if (isLevelUp)
        {
            Enhance();
        }

        onUpdateBlessing.Dispatch(this);
        OnActiveBlessing.Dispatch();
        Save();
        return isLevelUp;
    }

    public void ActiveByAutoBlessing() => ActiveBlessing();

    public void UnlockAutoBlessing()
    {
        if (!IsActive)
        {
            ActiveBlessing();
        }
    }

    public void Enhance()
    {
        // Must come before the level rises, since the cost depends on the level. With a base cost
        // of 2 at level 3, 6 is taken; after the rise it would be 8. Saving is left to the caller.
        playerInfo.ownedActiveTime -= CostUpgradeNextLevel;
        playerInfo.level++;
        OnLevelUp.Dispatch(blessingName, playerInfo.level - 1, playerInfo.level);
    }

    private IEnumerator<Wait> IECountDown()
    {
        while (IsActive)
        {
            yield return Wait.Seconds(StepSeconds);
            playerInfo.activeTime -= StepSeconds;
            onUpdateBlessing.Dispatch(this);
            Save();
        }

        _blessingCt = null;
    }
}
