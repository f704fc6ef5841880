/*
 * Keeps one int in local storage; AddValueWithoutDispatch adds to the cache, so read Value first,
 * because null plus a number stays null.
 */
namespace Haversack.Game.Model;

/// <summary>A saved whole number.</summary>
public sealed class IntVar(string key, int defaultV) : SettingVar<int>(key, defaultV)
{
    public override void AddValueWithoutDispatch(int newValue) => v += newValue;

    protected override int Load() => LocalStorageUtils.GetInt(key, defaultValue);

    protected override void Store(int value) => LocalStorageUtils.SetInt(key, value);
}
