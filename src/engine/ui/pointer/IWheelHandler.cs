namespace Velmara.Engine;

/// <summary>Hears the mouse wheel over its object; positive notches are away from the player.</summary>
public interface IWheelHandler
{
    void WhenWheelTurned(float notches);
}
