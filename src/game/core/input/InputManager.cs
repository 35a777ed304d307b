/// <summary>The full-screen receiver under all screens. Every press it reports ends with a release.</summary>
public sealed class InputManager : Component, IDragHandler, IReleaseHandler, IPressHandler
{
    public Image? inputReceivingObject;

    /// <summary>
    /// True from WhenPressed to WhenReleased; EndPress reads it, so a press is not closed twice.
    /// </summary>
    bool isPointerDown;

    public event Action<PointerEvent>? OnPointerSetUp;
    public event Action<PointerEvent>? OnPointerSetDown;
    public event Action<PointerEvent>? OnDragBegin;
    public event Action<PointerEvent>? OnDragged;
    public event Action<PointerEvent>? OnDragEnd;

    public void WhenDragBegan(PointerEvent pointer) => OnDragBegin?.Invoke(pointer);

    public void WhenDragEnded(PointerEvent pointer) => OnDragEnd?.Invoke(pointer);

    public void WhenDragged(PointerEvent pointer) => OnDragged?.Invoke(pointer);

    public void WhenReleased(PointerEvent pointer)
    {
        // Cleared before the event goes out, so a listener that calls ChangeInputState(false)
        // finds no press left to end.
        isPointerDown = false;
        OnPointerSetUp?.Invoke(pointer);
    }

    public void WhenPressed(PointerEvent pointer)
    {
        isPointerDown = true;
        OnPointerSetDown?.Invoke(pointer);
    }

    public void ChangeInputState(bool canSend)
    {
        if (!inputReceivingObject.IsAlive())
            return;

        inputReceivingObject.Enabled = canSend;
        if (!canSend)
            EndPress();
    }

    protected override void EachFrame()
    {
        // Catches a press that is no longer held but whose release never reached this receiver.
        if (!Pointer.IsHeld)
            EndPress();
    }

    /// <summary>
    /// Sends drag end, then release, even if no drag had begun. Both carry a default event, so
    /// listeners must not read a pointer position from it.
    /// </summary>
    void EndPress()
    {
        if (!isPointerDown)
            return;

        WhenDragEnded(default);
        WhenReleased(default);
    }
}
