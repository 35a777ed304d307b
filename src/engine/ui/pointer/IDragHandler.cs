namespace Velmara.Engine;

/// <summary>Hears a drag that starts on its object or on a graphic under it.</summary>
public interface IDragHandler
{
    void WhenDragBegan(PointerEvent pointer);

    void WhenDragged(PointerEvent pointer);

    void WhenDragEnded(PointerEvent pointer);
}
