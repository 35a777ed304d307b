/// <summary>Lets a part of a level object sink and rise for ever.</summary>
public sealed class FloatingObjectController : Component
{
    public bool isFloating = true;
    public SceneObject floatingRoot = null!;
    /// <summary>
    /// How far below its start the root sinks, in local units.
    /// </summary>
    public float offsetY = 0.6f;

    /// <summary>Seconds for the way down and back.</summary>
    public float floatingDuration = 5;
    public TweenTiming updateType;

    LevelObject levelObject = null!;
    Sequence? floatingSequence;
    Vector3 startLocalPosition;

    protected override void WhenCreated()
    {
        levelObject = Owner.Require<LevelObject>();
        // Noted before the first tween moves the root. The path and the reset both go by it.
        startLocalPosition = floatingRoot.LocalPosition;
        if (isFloating)
            StartFloating();
    }

    protected override void WhenEnabled()
    {
        levelObject.OnPause += LevelObject_OnPause;
        levelObject.OnReset += LevelObject_OnReset;
    }

    protected override void WhenDisabled()
    {
        levelObject.OnPause -= LevelObject_OnPause;
        levelObject.OnReset -= LevelObject_OnReset;
    }

    /// <summary>
    /// Each way takes half of floatingDuration, 2.5 seconds by default. Yoyo plays every second
    /// round backwards, which looks the same because the path down and back is symmetrical.
    /// Disabling the root kills the sequence, and the next reset starts a new one.
    /// </summary>
    void StartFloating() =>
        floatingSequence = Tween
            .Sequence()
            .Append(HalfWayTo(startLocalPosition + Vector3.Down * offsetY))
            .Append(HalfWayTo(startLocalPosition))
            .WithLoops(Tween.Endless, LoopMode.Yoyo)
            .KillOnDisable(floatingRoot)
            .WithTiming(updateType);

    Tween HalfWayTo(Vector3 position) =>
        floatingRoot.TweenLocalPosition(position, floatingDuration / 2).WithEase(Ease.Linear);

    void LevelObject_OnPause(bool isPause)
    {
        if (!isFloating)
            return;

        if (isPause)
            floatingSequence?.Pause();
        else
            floatingSequence?.Play();
    }

    void LevelObject_OnReset(LevelObject _)
    {
        if (!isFloating)
            return;

        // The old sequence must die first, or two would pull at the root. The root then goes back,
        // so that the new way down begins at its top.
        floatingSequence?.Kill();
        floatingRoot.LocalPosition = startLocalPosition;
        StartFloating();
    }
}
