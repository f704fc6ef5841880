namespace Haversack.Game.Model;

/// <summary>A model that the <see cref="ModelContainer"/> makes, registers and starts.</summary>
public abstract class BaseModel : ISingletonRegister
{
    public abstract void SetInstance(ISingletonRegister instance);

    public abstract void Execute();
}
