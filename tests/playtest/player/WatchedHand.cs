namespace Velmara.Playtest;

/// <summary>
/// Passes the pointer on, and notes of each shot what a person could be held to: how long the view had been still when
/// the finger went down, how fast it dragged, and how long it kept still before it lifted. Speeds are in pixels of the
/// reference screen a second.
/// </summary>
sealed class WatchedHand : IHand
{
    readonly IHand hand;
    float? stillViewSince;
    float stillHandSince;
    Vector2 last;
    int frame = -1;
    float frameDistance;

    public WatchedHand(IHand hand, Sitting sitting)
    {
        this.hand = hand;
        sitting.Stepped += () => stillViewSince = Sight.CanShoot ? stillViewSince ?? Clock.RealTime : null;
    }

    /// <summary>None before the first shot.</summary>
    public float? ShortestLookSeconds { get; private set; }

    public float FastestDrag { get; private set; }

    /// <summary>None before the first shot.</summary>
    public float? ShortestStillSeconds { get; private set; }

    public void Press(Vector2 point)
    {
        if (Sight.CanShoot)
            ShortestLookSeconds = Least(ShortestLookSeconds, Clock.RealTime - (stillViewSince ?? Clock.RealTime));
        (last, stillHandSince) = (point, Clock.RealTime);
        hand.Press(point);
    }

    public void Move(Vector2 point)
    {
        // Moves within one frame reach the game as one.
        (frameDistance, frame) = (frame == Clock.FrameCount ? frameDistance : 0, Clock.FrameCount);
        frameDistance += Vector2.Distance(point, last);
        if (point != last)
            stillHandSince = Clock.RealTime;
        if (Sight.State == GameStateType.Aiming)
            FastestDrag = Math.Max(FastestDrag, frameDistance / Clock.RealDelta);
        last = point;
        hand.Move(point);
    }

    public void Release(Vector2 point)
    {
        if (Sight.State == GameStateType.Aiming)
            ShortestStillSeconds = Least(ShortestStillSeconds, Clock.RealTime - stillHandSince);
        hand.Release(point);
    }

    static float Least(float? so, float now) => Math.Min(so ?? now, now);
}
