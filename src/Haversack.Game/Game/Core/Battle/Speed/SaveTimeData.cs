namespace Haversack.Game.Core;

/// <summary>What is left of a timed speed-up.</summary>
public sealed class SaveTimeData : SavedRecord
{
    public const string KEY = "TimeSpeedUp";

    public float timeCounter;
    public bool isX2Speed;

    protected override string StorageKey => KEY;

    public static SaveTimeData Create() => LoadOrSave(new SaveTimeData());
}
