/// <summary>Drives a skin's animator, notices when the body falls, and has each state sound as it should.</summary>
public sealed class CharacterAnimationController : Component
{
    /// <summary>A change of height in one frame that counts as falling.</summary>
    const float positionShiftMinValue = 0.035f;
    const float MaxHeadStartSeconds = 3.5f;

    static readonly int WalkingId = Animator.IdOf("Walking");
    static readonly int FallingId = Animator.IdOf("Falling");

    public Animator enemyAnimator = null!;
    public CharacterAnimationSoundsController? soundsController;

    /// <summary>
    /// The state last sent to the animator by EachFrame, which writes again only when this changes.
    /// </summary>
    bool isFalling;
    float previousYPosition;
    List<CharacterStateSwitchEventSender> stateBehaviours = [];

    public bool IsFalling => isFalling;

    public void SetWalkState(bool isWalking) => enemyAnimator.SetBool(WalkingId, isWalking);

    /// <summary>
    /// The parameter hides the field of the same name: this sets the animator only, and IsFalling
    /// keeps its value.
    /// </summary>
    public void SetFallingState(bool isFalling) => enemyAnimator.SetBool(FallingId, isFalling);

    public void SetSpecialTrigger(int triggerId) => enemyAnimator.SetTrigger(triggerId);

    /// <summary>
    /// Resuming sets the speed to 1, whatever it was before the pause.
    /// </summary>
    public void Pause(bool isPause)
    {
        enemyAnimator.Speed = isPause ? 0 : 1;
        soundsController?.PauseSounds(isPause);
    }

    protected override void WhenCreated()
    {
        // So that a crowd does not breathe in step.
        Chance.Seed(GetHashCode());
        enemyAnimator.Advance(Chance.Range(0, MaxHeadStartSeconds));
        // Taken now so that the first frame compares with the real starting height; against zero,
        // a body standing at 5 would count as falling.
        previousYPosition = enemyAnimator.Owner.Position.Y;

        stateBehaviours = [.. enemyAnimator.Behaviours<CharacterStateSwitchEventSender>()];
        foreach (var behaviour in stateBehaviours)
            behaviour.OnStateEntered += PlayStateSound;
        // The handlers were attached only just now, after the head start, so the idle sound is
        // begun by hand. A later entry into Idle leaves it playing.
        PlayStateSound(CharacterStateSwitchEventSender.CharacterAnimationType.Idle);
    }

    protected override void EachFrame()
    {
        var height = enemyAnimator.Owner.Position.Y;
        // Rising counts as well as dropping. The limit is per frame, not per second: 0.035 is a
        // speed of 2.1 at 60 frames a second, but 1.05 at 30.
        var isShifting = MathF.Abs(height - previousYPosition) >= positionShiftMinValue;
        previousYPosition = height;
        // Equal values mean that the state has not changed, so the animator is left alone.
        if (isShifting == isFalling)
            return;

        isFalling = isShifting;
        SetFallingState(isFalling);
    }

    void PlayStateSound(CharacterStateSwitchEventSender.CharacterAnimationType type) =>
        soundsController?.EnableAnimationSound(type);
}
