namespace Velmara.Engine;

/// <summary>Hears the pointer go down on its object or on a graphic under it.</summary>
public interface IPressHandler
{
    void WhenPressed(PointerEvent pointer);
}
