/*
 * Holds the battle's speed factor and runs the countdown of a timed speed-up. On the first frame
 * the stored record is loaded and, if time is left, its countdown resumes; a new speed-up replaces
 * the record and restarts the count. The factor is worked out from that record and the player's
 * base speed, and setting it through the static property also signals listeners.
 */
namespace Haversack.Game.Core;

/// <summary>The factor by which battle actions speed up: the player's base speed, or a timed speed-up that outlasts a restart.</summary>
public sealed class TimeController : MonoSingleton<TimeController>
{
    private const float FastSpeed = 1.5f;
    private const float DoubleSpeed = 2;

    private static readonly RunStatic<Signal<float>> SpeedUpSignal = new(() => new());
    private static readonly RunStatic<Signal> SpeedChangeSignal = new(() => new());

    public float gameSpeed = 1;

    /// <summary>The length of a timed speed-up, in real seconds.</summary>
    public float timeSpeedUp = 1200;

    private Routine? _speedUpCt;
    private SaveTimeData _saveTimeData = new();

    /// <summary>The seconds left of the timed speed-up.</summary>
    public static Signal<float> OnGameSpeedUp => SpeedUpSignal.Value;

    public static Signal OnGameSpeedChange => SpeedChangeSignal.Value;

    public static float GameSpeed
    {
        get => Ins.gameSpeed;
        set
        {
            Ins.gameSpeed = value;
            OnGameSpeedChange.Dispatch();
        }
    }

    public static float BaseGameSpeed => GameSettingsModel.Instance.gameUnlockSpeedUp.Value;

    public static string Key => SaveTimeData.KEY;

    public bool IsInitialized { get; set; }

    public float TimeSpeedUpCounter => _saveTimeData.timeCounter;

    /// <summary>
    /// A base speed of 1.5 would gain nothing from a factor of 1.5, so the speed-up then gives 2:
    /// base 1 goes to 1.5, base 1.5 to 2.
    /// </summary>
    public float GameSpeedUpValue => _saveTimeData.isX2Speed || BaseGameSpeed >= FastSpeed ? DoubleSpeed : FastSpeed;

    private float DueSpeed => TimeSpeedUpCounter > 0 ? GameSpeedUpValue : BaseGameSpeed;

    public static void GameSpeedUp()
    {
        Ins.Refill(isX2Speed: false);
        OnGameSpeedUp.Dispatch(Ins.TimeSpeedUpCounter);
        Ins.StartSpeedUp();
    }

    /// <summary>Doubles the speed and refills the time, without starting the countdown.</summary>
    public static void IncreaseX2GameSpeed() => Ins.Refill(isX2Speed: true);

    public void StartSpeedUp(int index = 0)
    {
        // Written to the field, so no speed signal goes out here; Load and GameSpeedUp have
        // already sent it.
        gameSpeed = DueSpeed;
        if (TimeSpeedUpCounter > 0)
        {
            // Two countdowns on one record would take off two seconds for each real one.
            StopSpeedUp();
            _speedUpCt = StartRoutine(IECountDownTimer());
        }
    }

    public void StopSpeedUp() => _speedUpCt?.Stop();

    public void Save() => _saveTimeData.Save();

    protected override void OnEnabled() => Listen(GameSettingsModel.Instance.gameUnlockSpeedUp.onValueChange, OnBaseGameSpeedChange);

    protected override void OnFirstFrame() => Load();

    private void Load()
    {
        var stored = SaveTimeData.Create();
        _saveTimeData = stored.timeCounter > 0 ? stored : new SaveTimeData();
        GameSpeed = DueSpeed;
        OnGameSpeedUp.Dispatch(TimeSpeedUpCounter);
        StartSpeedUp();
        IsInitialized = true;
    }

    private void OnBaseGameSpeedChange(float speed) => GameSpeed = DueSpeed;

    private void Refill(bool isX2Speed)
    {
        // The record goes in before the speed is set, because GameSpeedUpValue reads its flag. A
        // countdown already running carries on with the new record, as it looks the field up at
        // each tick.
        _saveTimeData = new SaveTimeData { timeCounter = timeSpeedUp, isX2Speed = isX2Speed };
        GameSpeed = GameSpeedUpValue;
    }

    private IEnumerator<Wait> IECountDownTimer()
    {
        while (TimeSpeedUpCounter > 0)
        {
            yield return Wait.RealSeconds(1);
            _saveTimeData.timeCounter--;
            // A fractional length can end below zero: 0.5 becomes -0.5 and is sent as 0.
            OnGameSpeedUp.Dispatch(Math.Max(TimeSpeedUpCounter, 0));
            Save();
        }

        _saveTimeData = new SaveTimeData();
        GameSpeed = BaseGameSpeed;
    }
}
