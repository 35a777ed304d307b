/// <summary>One cell of the house. It stands locked until the progression reaches it. Its origin is the middle of its floor.</summary>
public sealed class ShelterRoom : Component
{
    public const string LockEndParameter = "lockEnd";
    public const float InitAppearDuration = 0.4f;
    public const float RoomAppearDelay = 2.75f;
    /// <summary>
    /// Seconds of waiting for each clip that the lock's animator is playing.
    /// </summary>
    public const float LockHideAnimationDecreaseCoeff = 0.7f;
    const float UnlockEffectLifetime = 4;
    const float NextRoomOverlap = 0.2f;

    public static readonly Vector3 RoomSize = new(2.85f, 3, 2.85f);

    public RoomType roomType;
    public bool isCharacterAllowed;
    public SceneObject lockStateRoot = null!;
    public SceneObject unlockedStateRoot = null!;

    /// <summary>Runs once the room is fully furnished.</summary>
    public Animator? unlockedAnimator;
    public Animator? lockedAnimator;

    /// <summary>Its length is how long a finished room is celebrated.</summary>
    public Clip unlockAnimationClip = null!;

    readonly int LockDisappearKey = Animator.IdOf(LockEndParameter);
    RoomVisualUpgradeController roomVisualUpgradeController = null!;
    Tween? appearTween;
    string roomBuildVfxId = "";
    IAudioSourceWrapper? roomUnlockSound;

    public enum State
    {
        None,
        Locked,
        Unlocked,
    }

    public State RoomState { get; set; }
    public RoomType RoomType => roomType;
    public bool IsCharacterAllowed => isCharacterAllowed;
    /// <summary>
    /// The next room may start 0.2 seconds before the celebration ends: a clip of 3 seconds gives
    /// 2.8.
    /// </summary>
    public float DelayBeforeNextRoomUnlock => unlockAnimationClip.Length - NextRoomOverlap;

    public void Initialize()
    {
        roomVisualUpgradeController = Owner.Require<RoomVisualUpgradeController>();
        roomVisualUpgradeController.Initialize();
        // Held still until SetFullyUpgradedAnimation switches it on.
        unlockedAnimator?.Enabled = false;
        // RoomState starts as None, so this counts as a change and ShowState sets both roots.
        SetRoomState(State.Locked, isFast: true, null);
    }

    /// <summary>
    /// RoomState changes at once, even when the look follows later. An animated opening waits for
    /// the lock, then for RoomAppearDelay, and only then swaps the roots and calls onComplete. In
    /// the other cases, including an unchanged state, onComplete runs before this method returns.
    /// </summary>
    public void SetRoomState(State state, bool isFast, Action? onComplete)
    {
        // Both comparisons need the old state, so they come before the assignment.
        var isAnimated = state != RoomState && state == State.Unlocked && !isFast;
        var isChange = state != RoomState;
        RoomState = state;
        if (isAnimated)
        {
            Tween.Delay(OpenLock(), () => BuildInterior(onComplete)).WithTarget(Owner);
            return;
        }

        if (isChange)
            ShowState();
        onComplete?.Invoke();
    }

    public void Appear(float delay)
    {
        // Finishes an earlier appearance first, so that two tweens do not drive the scale
        // together.
        appearTween?.Complete();
        // Set before the delay starts, so the room is invisible while it waits its turn. The third
        // room of a floor, at index 2, waits 0.2 seconds.
        Owner.LocalScale = Vector3.Zero;
        appearTween = Owner.TweenScale(1, InitAppearDuration).WithEase(Ease.OutBack).WithDelay(delay);
    }

    public void Upgrade(
        RoomUpgradeType type,
        bool isFast,
        SceneObject template,
        bool isPremium,
        Action? onAnimationComplete
    ) => roomVisualUpgradeController.SetUpgrade(type, isFast, template, isPremium, onAnimationComplete);

    public void CreatePreview(RoomUpgradeType type, SceneObject template) =>
        roomVisualUpgradeController.CreatePreview(type, template);

    public void SetFullyUpgradedAnimation() => unlockedAnimator?.Enabled = true;

    protected override void WhenDisabled()
    {
        // The delays of an opening target Owner, so this also stops a pending BuildInterior or
        // Reveal from acting on a disabled room.
        Owner.KillTweens();
        if (roomBuildVfxId != "")
            Services.Vfx.DestroyVfx(roomBuildVfxId);
        roomBuildVfxId = "";
        GameSounds.Stop(roomUnlockSound);
        roomUnlockSound = null;
    }

    /// <summary>Answers the seconds to wait for the lock, which go by the number of its clips, not by their length.</summary>
    float OpenLock()
    {
        // Without a lock animator there is no wait and no unlock sound, and the interior follows
        // after a delay of zero.
        if (lockedAnimator == null)
            return 0;

        lockedAnimator.SetBool(LockDisappearKey, true);
        roomUnlockSound = GameSounds.Play(SoundKeys.HouseUnlockNewFloor, Owner.Position);
        // Two playing clips give 0.7 * 2 = 1.4 seconds, so the room is revealed 1.4 + 2.75 = 4.15
        // seconds after the opening began.
        return LockHideAnimationDecreaseCoeff * lockedAnimator.PlayingClipCount;
    }

    void BuildInterior(Action? onComplete)
    {
        // The effect is given 4 seconds and the reveal comes after 2.75, so it still covers the
        // swap of the roots and goes on for 1.25 seconds. The id is kept so that WhenDisabled can
        // remove it early.
        roomBuildVfxId = Services.Vfx.CreateVfxTypeInPosition(
            VfxService.VfxType.RoomUnlock,
            unlockedStateRoot.Position,
            UnlockEffectLifetime
        );
        Tween.Delay(RoomAppearDelay, Reveal).WithTarget(Owner);

        void Reveal()
        {
            Services.Vibration.Vibrate(HapticKind.LightImpact);
            ShowState();
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// The roots exclude each other, and in the state None both are hidden.
    /// </summary>
    void ShowState()
    {
        lockStateRoot.IsActive = RoomState == State.Locked;
        unlockedStateRoot.IsActive = RoomState == State.Unlocked;
    }
}
