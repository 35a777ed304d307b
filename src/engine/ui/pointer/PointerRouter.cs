namespace Velmara.Engine;

/// <summary>
/// Gives the pointer to the topmost graphic under it. From there a press goes to the nearest object, upwards, that
/// handles presses or clicks, and a drag to the nearest that handles drags.
/// </summary>
public static class PointerRouter
{
    const float DragThresholdPixels = 10;

    static SceneObject? pressed;
    static SceneObject? dragged;
    static Vector2 pressPosition;
    static bool isDragging;
    static bool isOverPressed;

    static PointerRouter() => Runtime.Stopped += () => (pressed, dragged, isDragging) = (null, null, false);

    static PointerEvent Now => new(Pointer.Position, Pointer.Delta) { PressPosition = pressPosition };

    /// <summary>The object whose graphic a press at this screen point would land on.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        (Canvas Canvas, SceneObject Hit)? best = null;
        foreach (var canvas in Canvas.All)
        {
            var isCandidate = canvas.IsDrawing && (best is null || !IsBehind(canvas, best.Value.Canvas));
            if (isCandidate && HitTest.Topmost(canvas, screenPoint) is { } hit)
                best = (canvas, hit);
        }
        return best?.Hit;
    }

    /// <summary>The object whose handlers a press at this screen point would run.</summary>
    public static SceneObject? ReceiverAt(Vector2 screenPoint) => Nearest(HitAt(screenPoint), TakesPresses);

    /// <summary>Whether a click on the middle of a control would reach it and be answered.</summary>
    public static bool CanClick(Control control) =>
        control.IsUsable && ReceiverAt(control.Rect.ScreenCentre) == control.Owner;

    internal static void Dispatch()
    {
        if (Pointer.WentDown)
            Press();
        else if (Pointer.Delta != Vector2.Zero && (Pointer.IsHeld || Pointer.WentUp))
            Move();

        if (Pointer.WentUp)
            Release();
        if (Pointer.Wheel != 0)
            Send<IWheelHandler>(
                Nearest(HitAt(Pointer.Position), static part => part is IWheelHandler),
                static (handler, _) => handler.WhenWheelTurned(Pointer.Wheel)
            );
    }

    static void Press()
    {
        var hit = HitAt(Pointer.Position);
        (pressPosition, isDragging, isOverPressed) = (Pointer.Position, false, true);
        pressed = Nearest(hit, TakesPresses);
        dragged = Nearest(hit, static part => part is IDragHandler);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.WhenPressed(pointer));
    }

    static void Move()
    {
        NoticeExit();
        if (dragged is null || (Loop.IsHeld && !dragged.IsInOverlay))
            return;

        if (!isDragging && Vector2.Distance(Pointer.Position, pressPosition) >= DragThresholdPixels)
            BeginDrag();
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.WhenDragged(pointer));
    }

    static void NoticeExit()
    {
        if (pressed is null || !Has(pressed, static part => part is IExitHandler))
            return;

        var wasOver = isOverPressed;
        isOverPressed = HitAt(Pointer.Position)?.IsWithin(pressed) ?? false;
        if (wasOver && !isOverPressed)
            Send<IExitHandler>(pressed, static (handler, pointer) => handler.WhenExited(pointer));
    }

    static void BeginDrag()
    {
        isDragging = true;
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.WhenDragBegan(pointer));
        if (pressed == dragged)
            return;

        // The press was on something inside the dragged object, like a button in a list: it is let go without a click.
        Send<IReleaseHandler>(pressed, static (handler, pointer) => handler.WhenReleased(pointer));
        pressed = null;
    }

    static void Release()
    {
        Send<IReleaseHandler>(pressed, static (handler, pointer) => handler.WhenReleased(pointer));
        if (pressed is not null && ReceiverAt(Pointer.Position) == pressed)
            Send<IClickHandler>(pressed, static (handler, pointer) => handler.WhenClicked(pointer));
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.WhenDragEnded(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }

    static bool TakesPresses(Component part) => part is IPressHandler or IReleaseHandler or IClickHandler;

    static SceneObject? Nearest(SceneObject? node, Predicate<Component> handles)
    {
        while (node is not null && !Has(node, handles))
            node = node.Parent;
        return node;
    }

    static bool Has(SceneObject node, Predicate<Component> handles)
    {
        foreach (var part in node.Components)
            if (part.IsActiveAndEnabled && handles(part))
                return true;
        return false;
    }

    static void Send<T>(SceneObject? target, Action<T, PointerEvent> send)
    {
        if (target is null)
            return;

        // Chosen beforehand: a button that closes its own screen must not silence the click sound beside it.
        using var listeners = ScratchList<Component>.Rent();
        foreach (var part in target.Components)
            if (part is T && part.IsActiveAndEnabled)
                listeners.Items.Add(part);
        foreach (var listener in listeners.Items)
            listener.Call(part => send((T)(object)part, Now));
    }

    static bool IsBehind(Canvas canvas, Canvas other) =>
        canvas.Viewer.Order != other.Viewer.Order
            ? canvas.Viewer.Order < other.Viewer.Order
            : Drawable.CompareSorting(
                (canvas.SortingLayer, canvas.SortingOrder),
                (other.SortingLayer, other.SortingOrder)
            ) < 0;
}
