namespace Haversack.Game.Model;

/// <summary>A model that is told which object is its single instance.</summary>
public interface ISingletonRegister
{
    void SetInstance(ISingletonRegister instance);
}
