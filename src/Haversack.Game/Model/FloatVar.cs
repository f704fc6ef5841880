/*
 * Keeps one float in local storage under its key; AddValueWithoutDispatch replaces the cached
 * number here, whereas IntVar adds to it.
 */
namespace Haversack.Game.Model;

/// <summary>A saved fraction.</summary>
public sealed class FloatVar(string key, float defaultV) : SettingVar<float>(key, defaultV)
{
    public override void AddValueWithoutDispatch(float newValue) => v = newValue;

    protected override float Load() => LocalStorageUtils.GetFloat(key, defaultValue);

    protected override void Store(float value) => LocalStorageUtils.SetFloat(key, value);
}
