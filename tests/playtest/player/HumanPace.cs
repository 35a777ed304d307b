namespace Velmara.Playtest;

/// <summary>
/// Aims as a person does: looks for a while (a second, unless told otherwise) once the view is still, drags at a hand's
/// speed a little past the mark and back, and keeps still for a moment before letting go. A walker is led by the way he
/// goes meanwhile.
/// </summary>
sealed class HumanPace(float lookSeconds) : Pace
{
    public const float UsualLookSeconds = 1;

    /// <summary>Of the 1080x1920 reference screen, which is what pointer positions are in.</summary>
    const float PixelsPerSecond = 800;
    const float StillSeconds = 0.3f;

    /// <summary>The rig eases the aim towards the pointer over about this long.</summary>
    const float EaseSeconds = 0.2f;

    // The first swing goes past the mark by a share of its length. It is never shorter than the distance at which a
    // drag begins, so that even a mark already in the cross-hairs is reached by a drag.
    const float OvershootShare = 0.08f;
    const float ShortestOvershoot = 14;
    const float LongestOvershoot = 40;
    const float Arrived = 0.5f;

    /// <summary>How much of each frame's new measure of a walker's speed is taken.</summary>
    const float Smoothing = 0.25f;

    /// <summary>The watched figures come from single-precision positions and clock readings.</summary>
    const float Rounding = 0.001f;

    enum Phase
    {
        Past,
        Back,
        Still,
    }

    Phase phase;
    Vector2 overshoot;
    float stillSince;
    SceneObject? target;
    Vector3 lastPlace;
    Vector3 velocity;
    int lastFrame = -1;
    bool wasReady;

    public override float LookSeconds => lookSeconds;

    public override bool WaitsInTheScope => true;

    public override void Begin() => target = null;

    public override bool IsKeptBy(WatchedHand hand) =>
        (hand.ShortestLookSeconds ?? LookSeconds) >= LookSeconds * (1 - Rounding)
        && hand.FastestDrag <= PixelsPerSecond * (1 + Rounding)
        && (hand.ShortestStillSeconds ?? StillSeconds) >= StillSeconds * (1 - Rounding);

    public override bool Track(IHand hand, Mark mark)
    {
        // Asked twice in a frame, it answers as before: the hand moves once a frame.
        if (Clock.FrameCount == lastFrame)
            return wasReady;

        lastFrame = Clock.FrameCount;
        if (mark.Target != target)
            BeginStroke(mark);
        Watch(mark);
        wasReady = Step(hand, mark);
        return wasReady;
    }

    void BeginStroke(Mark mark)
    {
        target = mark.Target;
        (lastPlace, velocity) = (PlaceOf(mark), Vector3.Zero);
        var way = PointerFor(mark.Point) - Pointer.Position;
        var direction = way.Length() < 1 ? Vector2.UnitX : way.Normalized;
        overshoot = direction * Maths.Clamp(way.Length() * OvershootShare, ShortestOvershoot, LongestOvershoot);
        phase = Phase.Past;
    }

    void Watch(Mark mark)
    {
        var place = PlaceOf(mark);
        if (Clock.Delta > 0)
            velocity = Vector3.Lerp(velocity, (place - lastPlace) / Clock.Delta, Smoothing);
        lastPlace = place;
    }

    bool Step(IHand hand, Mark mark)
    {
        if (phase == Phase.Still)
        {
            if (Clock.RealTime - stillSince < StillSeconds)
                return false;
            if (mark.IsSafelyHitBy(Crosshairs))
                return true;
            // It moved out of the cross-hairs: correct, and keep still again.
            phase = Phase.Back;
        }

        // Aimed where the mark will be when the finger lifts and the eased aim has caught up.
        var goal = PointerFor(mark.Point + velocity * (StillSeconds + EaseSeconds));
        var aim = phase == Phase.Past ? goal + overshoot : goal;
        var next = Pointer.Position + (aim - Pointer.Position).LimitedTo(PixelsPerSecond * Clock.RealDelta);
        hand.Move(next);
        if (Vector2.Distance(next, aim) > Arrived)
            return false;

        if (phase == Phase.Past)
            phase = Phase.Back;
        else
            (phase, stillSince) = (Phase.Still, Clock.RealTime);
        return false;
    }

    static Vector3 PlaceOf(Mark mark) =>
        mark.Target.Get<Character>() is { } person ? Sight.PlaceOf(person) : mark.Collider.Bounds.Centre;
}
