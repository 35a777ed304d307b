/// <summary>The presses and drags that no interface element took.</summary>
public sealed class InputService : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the manager exists when the lines
    /// below subscribe to it.
    /// </summary>
    readonly InputManager inputManager = Templates.Spawn<InputManager>(Paths.Input.InputManagerPath, GameRoots.GuiRoot);

    public InputService()
    {
        // Each lambda reads this service's event when it fires, so listeners added after
        // construction are still reached.
        inputManager.OnDragBegin += pointer => OnDragBegin?.Invoke(pointer);
        inputManager.OnDragged += pointer => OnDrag?.Invoke(pointer);
        inputManager.OnDragEnd += pointer => OnDragEnd?.Invoke(pointer);
        inputManager.OnPointerSetUp += pointer => OnPointerUp?.Invoke(pointer);
        inputManager.OnPointerSetDown += pointer => OnPointerDown?.Invoke(pointer);
    }

    public event Action<PointerEvent>? OnPointerUp;
    public event Action<PointerEvent>? OnPointerDown;
    public event Action<PointerEvent>? OnDragBegin;
    public event Action<PointerEvent>? OnDrag;
    public event Action<PointerEvent>? OnDragEnd;

    /// <summary>Switching off during a press ends that press at once.</summary>
    public void ChangeInputState(bool canSend) => inputManager.ChangeInputState(canSend);

    /// <summary>
    /// The forwarding lambdas are not unsubscribed; the manager that holds them is destroyed
    /// instead.
    /// </summary>
    public void Dispose() => inputManager.Owner.Destroy();
}
