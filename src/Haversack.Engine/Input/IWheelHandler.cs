namespace Haversack.Engine.Input;

/// <summary>A component that the wheel moves while the pointer is on its object or below it.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player, which scrolls towards a list's start.</summary>
    void OnWheel(float notches);
}
