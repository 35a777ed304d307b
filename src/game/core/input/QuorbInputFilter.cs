/// <summary>Turns press, drag and release into aiming, in degrees.</summary>
public sealed class QuorbInputFilter : IDisposable
{
    /// <summary>A drag across this share of the screen's width sweeps the whole range of the aim.</summary>
    const float DragZoneShare = 0.98f;
    const float DragZoneHalfSize = Display.Width * DragZoneShare / 2;

    readonly float dragCoefficient = GameManager.Instance.QuorbAbTestData.scopeCameraFov / DragZoneHalfSize;
    Vector2 previousPosition;

    public QuorbInputFilter()
    {
        Services.Input.OnPointerDown += Press;
        Services.Input.OnDrag += Drag;
        Services.Input.OnPointerUp += Release;
    }

    /// <summary>The aim position, from the screen's centre, and the way moved.</summary>
    public event Action<Vector2, Vector2>? OnMoved;
    public event Action? OnMovementEnded;

    public bool IsDragging { get; private set; }

    public void Dispose()
    {
        Services.Input.OnPointerDown -= Press;
        Services.Input.OnDrag -= Drag;
        Services.Input.OnPointerUp -= Release;
    }

    // A press counts as a drag from the screen's central band to where it landed.
    void Press(PointerEvent pointer)
    {
        IsDragging = true;
        var margin = new Vector2(DragZoneHalfSize);
        previousPosition = Vector2.Min(Vector2.Max(pointer.Position, margin), Display.Size - margin);
        Drag(pointer);
    }

    void Drag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var delta = (pointer.Position - previousPosition) * dragCoefficient;
        // Degrees are taken from pixels here; the auto-aim radius is tuned to that.
        OnMoved?.Invoke((pointer.Position - delta - Display.Centre) * dragCoefficient, delta);
        previousPosition = pointer.Position;
    }

    void Release(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        OnMovementEnded?.Invoke();
    }
}
