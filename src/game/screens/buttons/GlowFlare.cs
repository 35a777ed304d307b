/// <summary>A glint that slides across a button again and again.</summary>
public sealed class GlowFlare : Component
{
    public float moveDuration;
    public float waitDuration;
    public Vector3 toLocalPosition;

    Vector3 startLocalPosition;

    public void Glow()
    {
        // Killing the earlier loop also runs its kill callback, which puts the object back at its
        // start, so the new loop slides the full way and never runs beside the old one.
        this.KillTweens();
        Tween
            .Sequence()
            .AppendWait(waitDuration)
            .Append(Owner.TweenLocalPosition(toLocalPosition, moveDuration).WithEase(Ease.Linear))
            .WithLoops(Tween.Endless)
            .WithTarget(this)
            .OnKill(() => Owner.LocalPosition = startLocalPosition);
    }

    /// <summary>
    /// Taken once, before any slide has moved the object, since each kill returns it here.
    /// </summary>
    protected override void WhenCreated() => startLocalPosition = Owner.LocalPosition;

    protected override void WhenEnabled() => Glow();

    protected override void WhenDisabled() => this.KillTweens();
}
