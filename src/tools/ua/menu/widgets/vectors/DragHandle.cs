namespace UaMenu.V2;

/// <summary>Passes drags on to whatever the template wired to it.</summary>
public sealed class DragHandle : Component, IDragHandler
{
    [Authored]
    public Action<PointerEvent>? onDrag;

    public void WhenDragBegan(PointerEvent pointer) { }

    public void WhenDragged(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void WhenDragEnded(PointerEvent pointer) { }
}
