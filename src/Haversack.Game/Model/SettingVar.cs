namespace Haversack.Game.Model;

/// <summary>A saved value that is read once, stored at every assignment and announces each assignment.</summary>
public abstract class SettingVar<T>(string key, T defaultV)
    where T : struct
{
    public readonly Signal<T> onValueChange = new();

    protected readonly T defaultValue = defaultV;
    protected readonly string key = key;
    protected T? v;

    public virtual T Value
    {
        get => v ??= Load();
        set
        {
            v = value;
            Store(value);
            onValueChange.Dispatch(value);
        }
    }

    /// <summary>Changes the cached value only: nothing is stored and nobody is told.</summary>
    public abstract void AddValueWithoutDispatch(T newValue);

    /// <summary>Replaces the cached value only: nothing is stored and nobody is told.</summary>
    public void UpdateWithoutDispatch(T newValue) => v = newValue;

    public void Dispatch() => onValueChange.Dispatch(Value);

    protected abstract T Load();

    protected abstract void Store(T value);
}
