/// <summary>Gives a character an aura and a key, which its death sends flying to the HUD.</summary>
public sealed class CharacterKeyController : Component
{
    public const float AppearKeyDuration = 0.4f;
    public const float FlightDuration = 0.9f;
    public const float TargetKeyScale = 1.8f;

    const float HoverSeconds = 0.3f;
    const float UntilDestroyed = -1;

    static readonly Vector3 ArrivalAngles = new(315, 270, 0);

    public float DelayKeyAppear = 0.5f;
    public float KeyAppearHeight = 0.85f;

    LevelService levelService = null!;
    VfxService vfxService = null!;
    SceneObject spawnKeyRoot = null!;
    SceneObject vfxKeyRoot = null!;
    SceneObject enemyKeyTemplate = null!;
    /// <summary>
    /// Set together with flightSequence and cleared with it in EndFlight.
    /// </summary>
    SceneObject? existFlightKey;
    Sequence? flightSequence;
    Vfx? keyVfx;
    IAudioSourceWrapper? flightAudioWrapper;
    /// <summary>
    /// Not null from OnKill until Release or CancelRelease, which makes it the guard against a
    /// second release as well.
    /// </summary>
    Tween? spawnKeyTween;

    public void Initialize()
    {
        levelService = Services.Level;
        vfxService = Services.Vfx;
        enemyKeyTemplate = Catalogue.Load<SceneObject>(Paths.Level.EnemyKeyPath)!;
        FindRoots();
    }

    public void ResetState()
    {
        CancelRelease();
        StopFlight();
        // An aura that is still there means Release has not run since it was made, so it is kept
        // rather than doubled.
        if (keyVfx.IsAlive())
            return;

        FindRoots();
        keyVfx = vfxService.CreateVfx(VfxService.VfxType.KeyAura, vfxKeyRoot, UntilDestroyed, isSpawnOnWorld: false);
    }

    /// <summary>
    /// A repeated kill during the delay leaves the first timer running, so one death releases one
    /// key.
    /// </summary>
    public void OnKill() => spawnKeyTween ??= Tween.Delay(DelayKeyAppear, Release);

    /// <summary>
    /// Rise 0.4 s, hover 0.3 s, flight 0.9 s: the key is counted after 1.6 s, in Arrive.
    /// </summary>
    public void FlightToUiPosition(Vector3 slot)
    {
        StopFlight();
        // The key hangs under the segment, not the character, so the character's own movement does
        // not carry it along.
        var segment = levelService.ActiveLevel!.ActiveSegment.Owner;
        var key = existFlightKey = Template.Instantiate(
            enemyKeyTemplate,
            spawnKeyRoot.Position,
            Quaternion.FromEuler(KeySlot.SideOn),
            segment
        );
        key.LocalScale = Vector3.Zero;
        // Worked out before the rise, so depth and scale share come from the spawn point. A share
        // of 0.5 makes the final scale 1.8 * 0.5 = 0.9.
        var (move, scaleShare) = KeySlot.Flight(key, slot, Owner.Position, FlightDuration);
        flightSequence = Tween
            .Sequence()
            .Append(
                key.TweenPosition(key.Position + Vector3.Up * KeyAppearHeight, AppearKeyDuration).WithEase(Ease.OutBack)
            )
            .Join(key.TweenScale(1, AppearKeyDuration).WithEase(Ease.Linear))
            .AppendWait(HoverSeconds)
            .AppendCall(() => flightAudioWrapper = GameSounds.Play(SoundKeys.KeyFlightCollect, Owner.Position))
            .Append(move)
            .Join(key.TweenScale(TargetKeyScale * scaleShare, FlightDuration).WithEase(Ease.OutQuad))
            .Join(key.TweenLocalRotation(ArrivalAngles, FlightDuration).WithEase(Ease.Linear))
            .OnComplete(() => Arrive(key));
    }

    /// <summary>
    /// Ends the flight without Arrive, so the key is not added to the player's keys.
    /// </summary>
    public void StopFlight()
    {
        if (flightSequence == null)
            return;

        // The wrapper is still null in the first 0.7 s, because the sound starts only after the
        // rise and hover.
        GameSounds.Stop(flightAudioWrapper);
        flightSequence.Kill();
        EndFlight();
    }

    protected override void WhenDisabled()
    {
        CancelRelease();
        StopFlight();
    }

    void FindRoots()
    {
        // Both children must exist; inactive ones are searched too, so a hidden root is still
        // found.
        spawnKeyRoot = Owner.GetInChildren<CharacterKeySpawnPoint>(includeInactive: true)!.Owner;
        vfxKeyRoot = Owner.GetInChildren<Animator>(includeInactive: true)!.Owner;
    }

    void Release()
    {
        GameSounds.Play(SoundKeys.KeyGet, Owner.Position);
        FlightToUiPosition(KeySlot.NextFree);
        keyVfx?.Owner.Destroy();
        (keyVfx, spawnKeyTween) = (null, null);
    }

    void CancelRelease()
    {
        spawnKeyTween?.Kill();
        spawnKeyTween = null;
    }

    void Arrive(SceneObject key)
    {
        GameSounds.Play(SoundKeys.KeyUiCollect, key.Position);
        // The sound above needs the key's position, so the key is destroyed only after it has been
        // read.
        EndFlight();
        Services.PlayerData.IncreaseKeys();
    }

    /// <summary>
    /// Only clears up: StopFlight must silence and kill the flight first, while on arrival the
    /// sequence has already run out.
    /// </summary>
    void EndFlight()
    {
        existFlightKey?.Destroy();
        (existFlightKey, flightSequence, flightAudioWrapper) = (null, null, null);
    }
}
