/// <summary>A key that bobs in a segment until it is hit, and then flies to the HUD.</summary>
public sealed class Key : LevelObject
{
    public const float FlightDuration = 0.9f;
    public const float TargetKeyScale = 2.3f;

    const float BobHeight = 0.3f;
    const float BobDegrees = 20;
    const float BobSeconds = 1.8f;

    public SceneObject animationObject = null!;
    public ParticleEmitter effect = null!;

    Sequence? idleSequence;
    Sequence? flightSequence;
    /// <summary>
    /// Set by the first hit and not cleared again in this class, so it blocks later hits and
    /// resets, even while the key is still flying.
    /// </summary>
    bool isReceived;
    /// <summary>
    /// The flight scales animationObject, so Arrive needs this to put the size back.
    /// </summary>
    Vector3 defaultScale;
    Vector3 restPosition;
    Quaternion restRotation;
    IAudioSourceWrapper? flightAudioWrapper;

    public override void Initialize()
    {
        base.Initialize();
        (restPosition, restRotation, defaultScale) = (
            animationObject.LocalPosition,
            animationObject.LocalRotation,
            animationObject.LocalScale
        );
        StartIdling();
    }

    /// <summary>A key that was collected stays gone.</summary>
    public override void ResetState()
    {
        // A key in flight counts as received too: a reset leaves its flight running, and it is
        // still counted on arrival.
        if (isReceived)
            return;

        StopFlight();
        Owner.IsActive = true;
        StartIdling();
        base.ResetState();
    }

    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            flightSequence?.Pause();
            idleSequence?.Pause();
            // The effect plays only during a flight, so it is paused and resumed only with one.
            if (flightSequence != null)
                effect.Pause();
        }
        else if (flightSequence != null)
        {
            // The flight goes first: the idle loop was paused by the hit, and resuming it would
            // have both tweens move animationObject.
            flightSequence.Play();
            effect.Play();
        }
        else
            idleSequence?.Play();
    }

    public override void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        if (isReceived)
            return;

        // Leaves animationObject to the flight, which starts from the pose the bob had reached.
        idleSequence?.Pause();
        Services.Vibration.Vibrate(HapticKind.MediumImpact);
        FlightToUiPosition(KeySlot.NextFree);
        isReceived = true;
    }

    public void FlightToUiPosition(Vector3 slot, Action? onComplete = null)
    {
        StopFlight();
        flightAudioWrapper = GameSounds.Play(SoundKeys.KeyFlightCollect, Owner.Position);
        animationObject.Euler = KeySlot.SideOn;
        // With a scale share of 0.5 the key ends at 2.3 * 0.5 = 1.15; from the firing position the
        // share is 1.
        var (move, scaleShare) = KeySlot.Flight(animationObject, slot, Owner.Position, FlightDuration);
        flightSequence = Tween
            .Sequence()
            .Append(move)
            .Join(animationObject.TweenScale(TargetKeyScale * scaleShare, FlightDuration).WithEase(Ease.OutQuad))
            .OnComplete(Arrive)
            .OnComplete(onComplete);
        // HideEffect switched this object off, so it has to be active again before the emitter
        // plays.
        effect.Owner.IsActive = true;
        effect.Play();
    }

    /// <summary>
    /// Drops the flight without Arrive, so no key is added; isReceived keeps its value.
    /// </summary>
    public void StopFlight()
    {
        if (flightSequence == null)
            return;

        GameSounds.Stop(flightAudioWrapper);
        flightSequence.Kill();
        (flightSequence, flightAudioWrapper) = (null, null);
        HideEffect();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        HideEffect();
    }

    protected override void WhenDisabled()
    {
        idleSequence?.Kill();
        StopFlight();
    }

    void StartIdling()
    {
        // The old loop goes before the pose is put back. The bob moves relative to where it
        // starts, so starting mid-bob would shift its centre for good.
        idleSequence?.Kill();
        (animationObject.LocalPosition, animationObject.LocalRotation) = (restPosition, restRotation);
        idleSequence = Tween.Sequence().WithLoops(Tween.Endless);
        // Up 0.3 and tilted 20 degrees in 1.8 s, then the same back: each 3.6 s round ends where
        // it began, so the endless loop does not drift.
        foreach (var sign in new[] { 1, -1 })
        {
            idleSequence
                .Append(
                    animationObject.TweenMoveBy(Vector3.Up * (sign * BobHeight), BobSeconds).WithEase(Ease.InOutSine)
                )
                .Join(
                    animationObject.TweenTurnBy(Vector3.Right * (sign * BobDegrees), BobSeconds).WithEase(Ease.InSine)
                );
        }
    }

    /// <summary>
    /// The flight fields are cleared before the owner is switched off, so a StopFlight from
    /// WhenDisabled finds nothing to stop.
    /// </summary>
    void Arrive()
    {
        (flightSequence, flightAudioWrapper) = (null, null);
        Services.Vibration.Vibrate(HapticKind.MediumImpact);
        animationObject.LocalScale = defaultScale;
        Owner.IsActive = false;
        Services.PlayerData.IncreaseKeys();
        effect.Stop();
    }

    void HideEffect()
    {
        effect.Stop();
        effect.Owner.IsActive = false;
    }
}
