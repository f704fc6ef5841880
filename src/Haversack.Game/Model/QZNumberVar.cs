/*
 * Keeps one QZNumber in local storage; AddValueWithoutDispatch adds to the cache, which must be
 * filled by Value first, since a null cache stays null.
 */
namespace Haversack.Game.Model;

/// <summary>A saved amount of any size.</summary>
public sealed class QZNumberVar(string key, QZNumber defaultV) : SettingVar<QZNumber>(key, defaultV)
{
    public override void AddValueWithoutDispatch(QZNumber newValue) => v += newValue;

    protected override QZNumber Load() => LocalStorageUtils.GetQZNumber(key, defaultValue);

    protected override void Store(QZNumber value) => LocalStorageUtils.SetQZNumber(key, value);
}
