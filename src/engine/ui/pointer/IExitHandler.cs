namespace Velmara.Engine;

/// <summary>Hears a held pointer leave the object that took the press.</summary>
public interface IExitHandler
{
    void WhenExited(PointerEvent pointer);
}
