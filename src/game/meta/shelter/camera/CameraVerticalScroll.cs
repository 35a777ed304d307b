/// <summary>Lets the player drag an orthographic camera like a list: it stretches past the ends, springs back and glides.</summary>
public sealed class CameraVerticalScroll : Component
{
    const float ScrollToTargetDuration = 0.25f;
    const float RubberStiffness = 0.55f;
    const float StopSpeed = 1;
    const float VelocitySmoothing = 10;

    static readonly Vector2 CameraOffset = new(0, -ShelterRoom.RoomSize.Y / 2);

    public AxisMovementType axisMovementType = AxisMovementType.Vertical;
    public MovementType movementType = MovementType.Elastic;

    /// <summary>The smoothing time of the spring-back.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;

    /// <summary>The part of a glide's speed that is left after one second.</summary>
    public float decelerationRate = 0.135f;

    Camera orthoCamera = null!;
    Rect scrollRect;
    bool isActive;
    Vector2 startTouchPosition;
    Vector2 prevPosition;
    Vector2 velocity;
    bool isDragging;
    Tween? scrollTween;

    public enum MovementType
    {
        Unrestricted,
        Elastic,
        Clamped,
    }

    public enum AxisMovementType
    {
        Vertical,
        Horizontal,
        VerticalAndHorizontal,
    }

    /// <summary>In the parent's space, as the scroll rectangle is.</summary>
    Vector2 Position
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>1 on the axes that scroll, 0 on the other.</summary>
    Vector2 Axes =>
        axisMovementType switch
        {
            AxisMovementType.Vertical => Vector2.UnitY,
            AxisMovementType.Horizontal => Vector2.UnitX,
            _ => Vector2.One,
        };

    Vector2 PointerInWorld => orthoCamera.ScreenToWorld(new Vector3(Pointer.Position, 0)).AsVector2();

    /// <summary>How far the view follows a drag that is <paramref name="overStretching"/> past the end.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        viewSize > 0
            ? (1 - 1 / (Math.Abs(overStretching) * RubberStiffness / viewSize + 1))
                * viewSize
                * Maths.Sign(overStretching)
            : 0;

    public void Initialize()
    {
        orthoCamera = Owner.Require<Camera>();
        isActive = true;
    }

    public void SetActive(bool active)
    {
        isActive = active;
        if (active)
            return;

        StopMoving();
        scrollTween?.Kill();
    }

    /// <summary>The edges give only the size: the range hangs down from the parent's origin wherever they lie.</summary>
    public void SetScrollRect(CameraService.CameraEdges edges)
    {
        Vector2[] points =
        [
            InParent(edges.leftEdge),
            InParent(edges.rightEdge),
            InParent(edges.upEdge),
            InParent(edges.downEdge),
        ];
        var size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        scrollRect = new Rect(CameraOffset - Vector2.UnitY * size.Y, size);
    }

    /// <param name="target">World x and y.</param>
    public void ScrollToTargetPosition(Vector2 target)
    {
        var move = (InParent(new Vector3(target + CameraOffset, 0)) - Position) * Axes;
        var goal = Position + move + GetOffset(move);
        SetActive(false);
        scrollTween = Owner
            .TweenLocalPosition(new Vector3(goal, 0), ScrollToTargetDuration)
            .WithEase(Ease.OutQuart)
            .OnComplete(() => isActive = true);
    }

    public void CompleteScrollTween() => scrollTween?.Complete();

    /// <summary>What would bring the camera back into range after a move by <paramref name="delta"/>.</summary>
    public Vector2 GetOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted)
            return Vector2.Zero;

        var moved = Position + delta;
        return (Vector2.Clamp(moved, scrollRect.Min, scrollRect.Max) - moved) * Axes;
    }

    /// <summary>The world point on the camera's own plane from which <paramref name="point"/> lies straight ahead.</summary>
    public Vector3 GetCameraPoint(Vector3 point) =>
        orthoCamera.ViewportToWorld(orthoCamera.WorldToViewport(point) with { Z = 0 });

    protected override void WhenEnabled()
    {
        Services.Input.OnDragBegin += Input_OnDragBegin;
        Services.Input.OnDrag += Input_OnDrag;
        Services.Input.OnDragEnd += Input_OnDragEnd;
        Services.Input.ChangeInputState(true);
    }

    protected override void WhenDisabled()
    {
        Services.Input.OnDragBegin -= Input_OnDragBegin;
        Services.Input.OnDrag -= Input_OnDrag;
        Services.Input.OnDragEnd -= Input_OnDragEnd;
        Services.Input.ChangeInputState(false);
        StopMoving();
    }

    protected override void EachLateFrame()
    {
        var (position, seconds) = (Position, Clock.RealDelta);
        if (!isActive || seconds <= 0)
            return;

        if (!isDragging)
            Glide(seconds);
        else if (inertia)
            velocity = Vector2.Lerp(
                velocity,
                (position - prevPosition) / seconds,
                Maths.Clamp01(seconds * VelocitySmoothing)
            );
        prevPosition = position;
    }

    static float StoppedIfSlow(float speed) => Math.Abs(speed) < StopSpeed ? 0 : speed;

    Vector2 InParent(Vector3 point) => Owner.Parent!.ToLocalPoint(GetCameraPoint(point)).AsVector2();

    void StopMoving() => (velocity, isDragging) = (Vector2.Zero, false);

    void Glide(float seconds)
    {
        var offset = GetOffset(Vector2.Zero);
        if (offset == Vector2.Zero && velocity == Vector2.Zero)
            return;

        var next = Position;
        if (movementType == MovementType.Elastic && !Maths.IsNear(offset.Y, 0))
        {
            next.Y = Maths.SmoothDamp(next.Y, next.Y + offset.Y, ref velocity.Y, elasticity, seconds);
            velocity.Y = StoppedIfSlow(velocity.Y);
        }
        else
        {
            velocity.Y = inertia ? StoppedIfSlow(velocity.Y * MathF.Pow(decelerationRate, seconds)) : 0;
            next.Y += velocity.Y * seconds;
        }

        Position = movementType == MovementType.Clamped ? next + GetOffset(next - Position) : next;
    }

    void Input_OnDragBegin(PointerEvent pointer)
    {
        if (isActive)
            (startTouchPosition, isDragging) = (PointerInWorld, true);
    }

    void Input_OnDrag(PointerEvent pointer)
    {
        // A drag that began during a scroll or a zoom has grabbed no point of the house.
        if (!isActive || !isDragging)
            return;

        var delta = startTouchPosition - PointerInWorld;
        var offset = GetOffset(delta);
        var next = Position + delta * Vector2.UnitY + offset;
        if (movementType == MovementType.Elastic)
            next -= new Vector2(RubberDelta(offset.X, scrollRect.Width), RubberDelta(offset.Y, scrollRect.Height));
        Position = next;
    }

    void Input_OnDragEnd(PointerEvent pointer) => isDragging = false;
}
