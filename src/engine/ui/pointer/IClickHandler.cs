namespace Velmara.Engine;

/// <summary>Hears a press and release on its object that no other object took for a drag.</summary>
public interface IClickHandler
{
    void WhenClicked(PointerEvent pointer);
}
