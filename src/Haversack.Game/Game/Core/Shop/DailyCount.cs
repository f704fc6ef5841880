namespace Haversack.Game.Core;

/// <summary>A saved count that starts over with the first run of each day.</summary>
internal sealed class DailyCount(string key)
{
    private int? _value;

    public int Value => _value ??= Load();

    public void Increase() => Store(Value + 1);

    // The zero is stored, or a second run that day would read yesterday's count.
    private int Load() => TimeUtils.GameTime.isFirstSessionInDay ? Store(0) : LocalStorageUtils.GetInt(key, 0);

    private int Store(int value)
    {
        _value = value;
        LocalStorageUtils.SetInt(key, value);
        return value;
    }
}
