namespace DevMenu;

/// <summary>A button that can be dragged out of the way; letting go after a drag is no click.</summary>
public sealed class DraggableButton : UiComponent, IDragHandler
{
    Color imageStartColor;
    bool isDragged;

    public event Action? OnClick;

    public Image Image => field ??= Owner.Require<Image>();

    public void ShowImage() => Image.Color = imageStartColor;

    public void HideImage() => Image.Color = Color.Clear;

    public void WhenDragBegan(PointerEvent pointer) => isDragged = true;

    public void WhenDragged(PointerEvent pointer)
    {
        if (
            Rect.ParentRect?.ScreenToLocal(pointer.Position) - Rect.ParentRect?.ScreenToLocal(Rect.ScreenCentre) is
            { } step
        )
            Rect.AnchoredPosition += step;
    }

    public void WhenDragEnded(PointerEvent pointer) => isDragged = false;

    protected override void WhenCreated()
    {
        imageStartColor = Image.Color;
        Owner.Require<Button>().Clicked += Click;
    }

    // The menu can open in the middle of a drag, whose end then never arrives.
    protected override void WhenDisabled() => isDragged = false;

    void Click()
    {
        if (!isDragged)
            OnClick?.Invoke();
    }
}
