namespace Haversack.Engine;

/// <summary>
/// A static value that lives for one run: it is made on first use and made anew in the next run,
/// so that nothing but the save carries over when a test restarts the game.
/// </summary>
public sealed class RunStatic<T>(Func<T>? create = null)
{
    private T? _value;
    private int _generation = -1;

    public T Value
    {
        get
        {
            if (_generation != Runtime.Generation)
            {
                Value = create is null ? default! : create();
            }

            return _value!;
        }

        set
        {
            _value = value;
            _generation = Runtime.Generation;
        }
    }
}
