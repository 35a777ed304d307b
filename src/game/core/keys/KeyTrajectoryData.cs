/// <summary>One endless, level path for a key.</summary>
public sealed class KeyTrajectoryData : Asset
{
    public float duration;
    public bool isClosePath;
    public MoveType moveType;
    public Ease ease;
    public Vector3 startPoint;
    public Vector3[] trajectoryPoints = [];

    public enum MoveType
    {
        None,
        Restart,
        YoYo,
    }

    /// <summary>
    /// The array is kept, not copied, so later changes to it by the caller also change this path.
    /// </summary>
    public void SetValuesData(
        Vector3 startPoint,
        float duration,
        bool isClosePath,
        MoveType moveType,
        Ease ease,
        Vector3[] trajectoryPoints
    )
    {
        this.startPoint = startPoint;
        this.duration = duration;
        this.isClosePath = isClosePath;
        this.moveType = moveType;
        this.ease = ease;
        this.trajectoryPoints = trajectoryPoints;
    }

    public Tween Move(SceneObject moveRoot, float groundOffsetY)
    {
        // The start point's own height is dropped: (2, 5, 3) with an offset of 0.4 starts at (2,
        // 0.4, 3).
        moveRoot.LocalPosition = startPoint with { Y = groundOffsetY };
        // Only an open path can run back and forth. A closed one restarts even when set to YoYo,
        // and None loops just as Restart does.
        var goesBackAndForth = !isClosePath && moveType == MoveType.YoYo;
        return moveRoot
            .TweenLocalPath(trajectoryPoints, duration, isClosePath, locked: Axes.Y)
            .WithEase(ease)
            .WithLoops(Tween.Endless, goesBackAndForth ? LoopMode.Yoyo : LoopMode.Restart);
    }
}
