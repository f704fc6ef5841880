/*
 * Keeps one long in local storage; AddValueWithoutDispatch adds to the cache, so Value must be
 * read or set first, or the sum stays null.
 */
namespace Haversack.Game.Model;

/// <summary>A saved 64-bit whole number.</summary>
public sealed class LongVar(string key, long defaultV) : SettingVar<long>(key, defaultV)
{
    public override void AddValueWithoutDispatch(long newValue) => v += newValue;

    protected override long Load() => LocalStorageUtils.GetLong(key, defaultValue);

    protected override void Store(long value) => LocalStorageUtils.SetLong(key, value);
}
