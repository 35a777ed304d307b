namespace Velmara.Engine;

/// <summary>Hears the end of a press that its object took, wherever the pointer is by then.</summary>
public interface IReleaseHandler
{
    void WhenReleased(PointerEvent pointer);
}
