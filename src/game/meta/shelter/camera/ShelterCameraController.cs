/// <summary>Frames the house, scrolls to a room, and zooms onto one and back.</summary>
public sealed class ShelterCameraController : Component
{
    const float AdditionWidth = 0.5f;
    const float ZoomInDuration = 0.5f;
    const float ZoomOutDuration = 0.5f;

    /// <summary>A room is seen corner on, so it is as wide as its diagonal.</summary>
    const float DiagonalFactor = 1.4142135f;

    public Camera shelterCamera = null!;
    public CameraVerticalScroll shelterScrollCamera = null!;

    Sequence? zoomOnRoomSequence;
    Vector3 normalCameraPosition;
    float normalOrthoSize;

    // Until the first zoom there is no view to return to, and a zoom back keeps the present one.
    bool hasNormalView;

    public Camera ShelterCamera => shelterCamera;

    public void Initialize()
    {
        shelterScrollCamera.Initialize();
        SetOrthoSize(Data.Shelter.shelterFloorInfos.Max(floor => floor.rooms.Count));
    }

    /// <summary>From three rooms on, a floor's ends are tucked in, so it counts one room less.</summary>
    public void SetOrthoSize(int maxRoomsInFloor)
    {
        var roomsAcross = maxRoomsInFloor > 2 ? maxRoomsInFloor - 1 : maxRoomsInFloor;
        var width = ShelterRoom.RoomSize.X * DiagonalFactor * roomsAcross + AdditionWidth;
        shelterCamera.OrthographicSize = CalculateCameraOrthoSize(new Vector2(width, ShelterRoom.RoomSize.Y));
    }

    /// <summary>The half height of the smallest view that holds <paramref name="size"/>.</summary>
    public float CalculateCameraOrthoSize(Vector2 size) =>
        Math.Max(size.Y, size.X * Display.Size.Y / Display.Size.X) / 2;

    public void SetTopAndBottomPositions(List<List<ShelterRoom>> floors)
    {
        if (floors.Count == 0 || floors[0].Count == 0 || floors[^1].Count == 0)
            return;

        var (top, bottom) = (floors[0][0].Owner.Position, floors[^1][0].Owner.Position);
        shelterScrollCamera.SetScrollRect(
            new()
            {
                leftEdge = top,
                upEdge = top,
                rightEdge = bottom,
                downEdge = bottom,
            }
        );
    }

    public void ScrollToRoom(ShelterRoom room) =>
        shelterScrollCamera.ScrollToTargetPosition(room.Owner.Position.AsVector2());

    public void CompleteScrollTween() => shelterScrollCamera.CompleteScrollTween();

    public Vector3 GetRoomCenter(ShelterRoom room) => room.Owner.Position + Vector3.UnitY * ShelterRoom.RoomSize.Y / 2;

    public Bounds GetBoundsOfRoom(Vector3 position) => new(position, ShelterRoom.RoomSize + Vector3.UnitX);

    public Tween ZoomToRoomFloor(ShelterRoom room, Action? callback = null) =>
        ZoomToBounds(GetBoundsOfRoom(room.Owner.Position), callback);

    public Tween ZoomToRoomCenter(ShelterRoom room, Action? callback) =>
        ZoomToBounds(GetBoundsOfRoom(GetRoomCenter(room)), callback);

    /// <summary>The present view, even a zoomed one, becomes the one that <see cref="ZoomBack"/> returns to.</summary>
    public Tween ZoomToBounds(Bounds bounds, Action? callback)
    {
        normalCameraPosition = shelterCamera.Owner.Position;
        normalOrthoSize = shelterCamera.OrthographicSize;
        hasNormalView = true;
        shelterScrollCamera.SetActive(false);

        var size = CalculateCameraOrthoSize(new Vector2(bounds.Size.X + AdditionWidth, bounds.Size.Y));
        return MoveView(shelterScrollCamera.GetCameraPoint(bounds.Centre), size, ZoomInDuration).OnComplete(callback);
    }

    /// <summary>Returns to the view the last zoom started from; with no zoom before it, stays where it is.</summary>
    public Tween ZoomBack(Action? callback = null)
    {
        var (position, size) = hasNormalView
            ? (normalCameraPosition, normalOrthoSize)
            : (shelterCamera.Owner.Position, shelterCamera.OrthographicSize);
        return MoveView(position, size, ZoomOutDuration)
            .OnComplete(() => shelterScrollCamera.SetActive(true))
            .OnComplete(callback);
    }

    public void ZoomOnRoom(
        ShelterRoom room,
        float waitDuration,
        Action? onZoomInCompleteCallback,
        Action? onZoomOutCompleteCallback
    )
    {
        zoomOnRoomSequence?.Complete();
        zoomOnRoomSequence = Tween
            .Sequence()
            .Append(ZoomToRoomCenter(room, onZoomInCompleteCallback))
            .AppendWait(waitDuration)
            .Append(ZoomBack(onZoomOutCompleteCallback))
            .WithTarget(Owner);
    }

    Sequence MoveView(Vector3 position, float size, float seconds) =>
        Tween
            .Sequence()
            .Append(shelterCamera.Owner.TweenPosition(position, seconds))
            .Join(shelterCamera.TweenOrthographicSize(size, seconds))
            .WithTarget(Owner);
}
