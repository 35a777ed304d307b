/// <summary>Finds the HUD's key slots from inside the level.</summary>
static class KeySlot
{
    /// <summary>The pose in which a key leaves for the HUD.</summary>
    public static readonly Vector3 SideOn = new(0, 90, 0);

    // Further than aiming sways the camera: the view is then another's, such as the bullet's.
    const float AwayFromPostMetres = 1;

    // No nearer a view than this does a key fly in it: in front of the lens, and not so near that it fills the view.
    const float NearestInSightMetres = 0.5f;

    /// <summary>In the interface's world; zero when there is no HUD.</summary>
    public static Vector3 NextFree => GameUi.Hud?.GetFreeSlotKeyPosition() ?? Vector3.Zero;

    /// <summary>The level point that the firing position sees behind a slot, as far away as <paramref name="reference"/>.</summary>
    public static Vector3 PointBehind(Vector3 slot, Vector3 reference)
    {
        var pose = GameRoots.CameraStateCache;
        var viewportPoint = GameUi.Camera.WorldToViewport(slot).XY;
        return Services.Camera.GetPointPositionOnPlaneByZDepth(
            pose,
            viewportPoint,
            Vector3.Distance(pose.position, reference)
        );
    }

    /// <summary>
    /// Moves a key, from wherever it is when the tween starts, to the point behind a slot. A view away from the firing
    /// position, such as the bullet's, sees that point somewhere else or not at all: the key then makes for the slot
    /// as that view shows it at each moment, at the depth the key has in it now. A key behind that view keeps its
    /// distance instead, and sets off from the edge of the view on its side. The returned share of its arrival scale
    /// keeps it as large on arrival as it would be from the firing position.
    /// </summary>
    public static (Tween Move, float ScaleShare) Flight(SceneObject key, Vector3 slot, Vector3 reference, float seconds)
    {
        var camera = GameRoots.GameCamera;
        var post = GameRoots.CameraStateCache.position;
        if (Vector3.Distance(camera.Owner.Position, post) <= AwayFromPostMetres)
            return (key.TweenPosition(PointBehind(slot, reference), seconds), 1);

        var viewportPoint = GameUi.Camera.WorldToViewport(slot).XY;
        var depth = DepthInSight(camera, key.Position);
        Vector3? start = null;
        var move = Tween
            .Value(0, 1, seconds, share =>
            {
                start ??= InSight(camera, key.Position, depth);
                key.Position = Vector3.Lerp(start.Value, camera.ViewportToWorld(new(viewportPoint, depth)), share);
            })
            .WithTarget(key);
        return (move, depth / Vector3.Distance(post, reference));
    }

    static float DepthInSight(Camera camera, Vector3 point)
    {
        var depth = camera.WorldToViewport(point).Z;
        return depth >= NearestInSightMetres
            ? depth
            : Math.Max(Vector3.Distance(camera.Owner.Position, point), NearestInSightMetres);
    }

    /// <summary>
    /// The point itself when the view has it in front; else, at that depth, the edge of the view that lies towards it,
    /// over which it comes in.
    /// </summary>
    static Vector3 InSight(Camera camera, Vector3 point, float depth)
    {
        var eye = camera.Owner;
        var local = eye.ToLocalDirection(point - eye.Position);
        if (local.Z >= NearestInSightMetres)
            return point;

        var ahead = camera.WorldToViewport(eye.Position + eye.ToWorldDirection(local with { Z = depth })).XY;
        return camera.ViewportToWorld(new(NearestEdge(Vector2.Clamp(ahead, Vector2.Zero, Vector2.One)), depth));
    }

    static Vector2 NearestEdge(Vector2 viewportPoint)
    {
        var (x, y) = (viewportPoint.X, viewportPoint.Y);
        var toSide = MathF.Min(x, 1 - x);
        var toEnd = MathF.Min(y, 1 - y);
        return toSide <= toEnd ? viewportPoint with { X = MathF.Round(x) } : viewportPoint with { Y = MathF.Round(y) };
    }
}
