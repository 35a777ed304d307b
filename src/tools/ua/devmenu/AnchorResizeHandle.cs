namespace DevMenu;

/// <summary>Drags a panel's bottom edge up and down the screen.</summary>
public sealed class AnchorResizeHandle : UiComponent, IDragHandler
{
    public UiRect panel = null!;

    public void WhenDragBegan(PointerEvent pointer) { }

    public void WhenDragged(PointerEvent pointer) =>
        panel.AnchorMin = panel.AnchorMin with { Y = Maths.Clamp01(pointer.Position.Y / Display.Height) };

    public void WhenDragEnded(PointerEvent pointer) { }
}
