namespace Velmara.Playtest;

/// <summary>Sees at once and puts the cross-hairs on the mark within a frame or two.</summary>
sealed class InstantPace : Pace
{
    const float Steady = 0.1f;

    bool hasDragged;

    public override float LookSeconds => 0;

    public override bool WaitsInTheScope => false;

    public override void Begin() => hasDragged = false;

    public override bool Track(IHand hand, Mark mark)
    {
        var ray = Crosshairs;
        // A drag begins only some way from the press, so the first move must be a large one.
        hand.Move(!hasDragged ? Display.Centre + new Vector2(40, 0) : PointerFor(mark.Point));
        hasDragged = true;
        return (mark.Point - ray.Origin).OnPlane(ray.Direction).Length() < Steady + Lag(mark)
            && mark.IsSafelyHitBy(ray);
    }

    /// <summary>How far the eased aim trails a walker.</summary>
    static float Lag(Mark mark) =>
        mark.Target.Get<CharacterMovementController>() is { HasWaypoints: true } walker ? walker.speed * 0.07f : 0;
}
