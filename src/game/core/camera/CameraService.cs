/// <summary>What a camera sees at a given depth, and stock moves of the game camera.</summary>
public sealed class CameraService
{
    /// <summary>
    /// Shared by the moves started here, so that a new one can find and kill the one before it.
    /// </summary>
    const string MoveTweenId = "Camera";
    const float CameraLookDuration = 0.5f;
    const float CupLookDuration = 0.7f;
    const float OffsetMoveDuration = 5;
    const float OffsetDistance = 8;

    /// <summary>
    /// Looked up once, when the service is constructed, so the game camera must exist by then. It
    /// is null if the camera has no such component.
    /// </summary>
    public BlurPostEffect? BlurCameraEffect { get; set; } = GameCamera.Get<BlurPostEffect>();
    public Vector3 OffsetDistanceCamera => Vector3.Right * OffsetDistance;

    static SceneObject GameCamera => GameRoots.GameCamera.Owner;

    /// <summary>
    /// Builds a new snapshot at each call; it does not follow the camera afterwards.
    /// </summary>
    public CameraStatePosition GetCameraStatePositionCache(Camera camera) =>
        new()
        {
            position = camera.Owner.Position,
            forward = camera.Owner.Forward,
            up = camera.Owner.Up,
            right = camera.Owner.Right,
            fieldOfView = camera.FieldOfView,
            aspect = camera.Aspect,
        };

    public float GetRadianFOV(Camera camera, bool isHorizontal) =>
        GetRadianFOV(camera.FieldOfView, camera.Aspect, isHorizontal);

    /// <summary>
    /// The aspect scales the tangent of the half angle, not the angle itself. With 90 degrees and
    /// an aspect of 2, the vertical result is 1.57 radians and the horizontal one 2 * atan(2),
    /// about 2.21.
    /// </summary>
    public float GetRadianFOV(float fieldOfView, float aspect, bool isHorizontal) =>
        2 * MathF.Atan(Maths.Tan(fieldOfView / 2) * (isHorizontal ? aspect : 1));

    public void GetFrustumEdges(Camera camera, float zDepth, out CameraEdges cameraEdges) =>
        GetFrustumEdges(GetCameraStatePositionCache(camera), zDepth, out cameraEdges);

    /// <summary>
    /// zDepth is measured along the forward axis, not along the line to an edge. With 90 degrees,
    /// an aspect of 1.5 and a depth of 10, the half height is 10 and the half width 15.
    /// </summary>
    public void GetFrustumEdges(CameraStatePosition pose, float zDepth, out CameraEdges cameraEdges)
    {
        var centre = pose.position + pose.forward * zDepth;
        var halfHeight = zDepth * Maths.Tan(pose.fieldOfView / 2);
        var halfWidth = halfHeight * pose.aspect;
        cameraEdges = new CameraEdges
        {
            leftEdge = centre - pose.right * halfWidth,
            rightEdge = centre + pose.right * halfWidth,
            upEdge = centre + pose.up * halfHeight,
            downEdge = centre - pose.up * halfHeight,
        };
    }

    public Vector3 GetPointPositionOnPlaneByZDepth(Camera camera, Vector2 viewportPoint, float zDepth) =>
        GetPointPositionOnPlaneByZDepth(GetCameraStatePositionCache(camera), viewportPoint, zDepth);

    /// <summary>Exact only for a camera that looks along +Z without roll.</summary>
    public Vector3 GetPointPositionOnPlaneByZDepth(CameraStatePosition pose, Vector2 viewportPoint, float zDepth)
    {
        GetFrustumEdges(pose, zDepth, out var edges);
        var size = new Vector2(
            Vector3.Distance(edges.leftEdge, edges.rightEdge),
            Vector3.Distance(edges.downEdge, edges.upEdge)
        );
        // The lower left corner is put together from the middles of the sides: X from the left
        // one, Y from the lower one. In the view above, seen from the world origin, the size is 30
        // by 20 and the corner (-15, -10, 10), so viewport point (0.5, 0.5) gives (0, 0, 10).
        var corner = new Vector3(edges.leftEdge.X, edges.downEdge.Y, edges.rightEdge.Z);
        return corner + new Vector3(viewportPoint * size, 0);
    }

    /// <summary>
    /// Jumps there without a tween. The offset runs along the world's X axis, however the root is
    /// turned.
    /// </summary>
    public void SetCameraPosition(SceneObject cameraRoot, bool isUseOffset) =>
        GameCamera.SetPose(
            cameraRoot.Position + (isUseOffset ? OffsetDistanceCamera : Vector3.Zero),
            cameraRoot.Rotation
        );

    /// <summary>
    /// OutBack carries the camera a little past the position before it settles there.
    /// </summary>
    public Sequence MoveToPosition(Vector3 position, Vector3? eulerAngles = null) =>
        MoveToPosition(position, Ease.OutBack, CameraLookDuration, eulerAngles);

    /// <summary>Replaces the running camera move.</summary>
    public Sequence MoveToPosition(Vector3 position, Ease ease, float duration, Vector3? eulerAngles = null)
    {
        // Must come before the new sequence takes the same id, or the new one would be killed too.
        Tween.KillById(MoveTweenId);
        var move = Tween.Sequence().WithId(MoveTweenId);
        // Without angles the camera keeps its rotation. The given ease shapes the position only; a
        // turn uses OutExpo.
        if (eulerAngles is { } angles)
            move.Append(GameCamera.TweenRotation(angles, duration).WithEase(Ease.OutExpo));
        // Join runs the move alongside the turn, where Append would make it wait for the turn to
        // end.
        return move.Join(GameCamera.TweenPosition(position, duration).WithEase(ease));
    }

    public Sequence MoveToRoot(SceneObject lookRoot) => MoveToPosition(lookRoot.Position, lookRoot.Euler);

    public Sequence MoveToCup(SceneObject toCupLookRoot) =>
        MoveToPosition(toCupLookRoot.Position, Ease.OutQuart, CupLookDuration, toCupLookRoot.Euler);

    /// <summary>
    /// Passes no angles, so the camera glides to the root's position without taking on its
    /// rotation.
    /// </summary>
    public Sequence SmoothMotionToRoot(SceneObject toCameraRoot) =>
        MoveToPosition(toCameraRoot.Position, Ease.OutSine, OffsetMoveDuration);

    /// <summary>A camera's pose in the world at one moment.</summary>
    public struct CameraStatePosition
    {
        public Vector3 position;
        public Vector3 forward;
        public Vector3 up;
        public Vector3 right;

        /// <summary>Vertical, in degrees.</summary>
        public float fieldOfView;
        public float aspect;
    }

    /// <summary>The middle of each side of the view at one depth.</summary>
    public struct CameraEdges
    {
        public Vector3 leftEdge;
        public Vector3 rightEdge;
        public Vector3 upEdge;
        public Vector3 downEdge;
    }
}
