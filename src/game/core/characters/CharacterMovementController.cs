/// <summary>Walks a character's body along its waypoints.</summary>
public sealed class CharacterMovementController : Component
{
    public event Action? OnFinalPointReached;

    public SceneObject moveRoot = null!;

    /// <summary>World offsets from this controller's own position.</summary>
    public List<Vector3> waypoints = [];
    public bool isLooped = true;

    /// <summary>The horizontal distance at which a waypoint counts as reached.</summary>
    public float waypointTargetTolerance = 1;
    public float speed = 1;

    /// <summary>Radians per second.</summary>
    public float rotationSpeed = 10;

    // The stops under way; each ends by itself.
    readonly List<Tween> stops = [];

    int currentWaypointIndex;
    bool isPause;
    bool isBusy;
    bool isLastPointReached;

    public List<Vector3> Waypoints
    {
        get => waypoints;
        set => waypoints = value;
    }

    public SceneObject MoveBodyRoot
    {
        get => moveRoot;
        set => moveRoot = value;
    }

    public bool HasWaypoints => waypoints is { Count: > 0 };

    public void Initialize() => ResetState();

    public void ResetState()
    {
        currentWaypointIndex = 0;
        isLastPointReached = false;
        this.KillTweens();
    }

    /// <summary>A stop is held with the walk, so that the time a character stands is time the world moved.</summary>
    public void Pause(bool isPause)
    {
        this.isPause = isPause;
        foreach (var stop in stops)
            HoldWithTheWalk(stop);
    }

    public void StopForDuration(float duration)
    {
        isBusy = true;
        var stop = Tween.Delay(duration, () => isBusy = false).KillOnDestroy(Owner);
        stop.OnKill(() => stops.Remove(stop));
        stops.Add(stop);
        HoldWithTheWalk(stop);
    }

    public void CustomUpdate() => UpdateMovement();

    /// <summary>One physics step's worth of walking.</summary>
    public void UpdateMovement()
    {
        if (isPause || !HasWaypoints || isBusy || isLastPointReached)
            return;

        var target = waypoints[currentWaypointIndex] + Owner.Position;
        var flat = (target - moveRoot.Position) with { Y = 0 };
        moveRoot.Forward = Vector3.RotateTowards(
            moveRoot.Forward,
            flat,
            rotationSpeed * Clock.PhysicsStep * Maths.RadiansToDegrees
        );
        moveRoot.Position = Vector3.MoveTowards(moveRoot.Position, target, speed * Clock.PhysicsStep);
        if (flat.LengthSquared() < waypointTargetTolerance * waypointTargetTolerance)
            HeadForNextWaypoint();
    }

    protected override void WhenDisabled() => this.KillTweens();

    void HoldWithTheWalk(Tween stop)
    {
        if (isPause)
            stop.Pause();
        else
            stop.Play();
    }

    void HeadForNextWaypoint()
    {
        if (++currentWaypointIndex < waypoints.Count)
            return;

        currentWaypointIndex = 0;
        if (isLooped)
            return;

        isLastPointReached = true;
        OnFinalPointReached?.Invoke();
    }
}
