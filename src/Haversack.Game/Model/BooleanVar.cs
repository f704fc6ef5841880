/*
 * Keeps one flag in local storage under its key; AddValueWithoutDispatch replaces the cached flag,
 * exactly as UpdateWithoutDispatch does.
 */
namespace Haversack.Game.Model;

/// <summary>A saved flag.</summary>
public sealed class BooleanVar(string key, bool defaultV) : SettingVar<bool>(key, defaultV)
{
    public override void AddValueWithoutDispatch(bool newValue) => v = newValue;

    protected override bool Load() => LocalStorageUtils.GetBoolean(key, defaultValue);

    protected override void Store(bool value) => LocalStorageUtils.SetBoolean(key, value);
}
