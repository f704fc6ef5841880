namespace Haversack.Game.Model;

/// <summary>A model reached through <see cref="Instance"/> once the <see cref="ModelContainer"/> has made it.</summary>
public abstract class BaseModel<T> : BaseModel
    where T : class
{
    private static readonly RunStatic<T?> _instance = new();

    public static T? Instance
    {
        get
        {
            if (_instance.Value is null)
            {
                Log.Error($"Null instance of {typeof(T)} - Init on start game");
            }

            return _instance.Value;
        }
    }

    public override void SetInstance(ISingletonRegister instance) => _instance.Value = instance as T;
}
