/// <summary>One level's pip in the menu's strip.</summary>
public sealed class MenuProgressLevelItem : Component
{
    /// <summary>
    /// The two looks exclude each other: EnableLevelState shows one root and hides the other.
    /// </summary>
    public LevelState defaultLevelState = new();
    public LevelState specialLevelState = new();

    /// <summary>Marks a boss level.</summary>
    public Image bonusIcon = null!;
    public Image keyIcon = null!;
    public Image zombieIcon = null!;
    public Image civilianIcon = null!;

    /// <param name="levelIndex">The level's place in the active group.</param>
    public void Initialize(int levelIndex)
    {
        var levels = Services.Level;
        var isBoss = levels.GetIsBossLevel(levelIndex);
        var isZombie = levels.GetIsZombieLevel(levelIndex);
        var isCivilian = levels.GetIsCivilianLevel(levelIndex);
        // A bonus level takes the special look too, although none of the icons below is switched
        // on for it.
        var isSpecial = isBoss || isZombie || isCivilian || levels.GetIsBonusLevel(levelIndex);
        var state = GetState(levelIndex);
        EnableLevelState(isSpecial);
        // Only the look chosen above is given the state.
        GetLevelState(isSpecial).SetState(state);

        // A finished level drops its icon, while the current and the locked ones keep theirs to
        // show what is coming.
        var isAhead = state != LevelState.State.Done;
        keyIcon.Owner.IsActive = false;
        bonusIcon.Owner.IsActive = isAhead && isBoss;
        zombieIcon.Owner.IsActive = isAhead && isZombie;
        civilianIcon.Owner.IsActive = isAhead && isCivilian;
    }

    public void EnableLevelState(bool isSpecial)
    {
        specialLevelState.stateRoot.IsActive = isSpecial;
        defaultLevelState.stateRoot.IsActive = !isSpecial;
    }

    public LevelState GetLevelState(bool isSpecial) => isSpecial ? specialLevelState : defaultLevelState;

    public LevelState.State GetState(int levelIndex)
    {
        // Both numbers count places within the active group. With 3 as the current place, level 2
        // gives -1 and is done, level 3 gives 0 and is in progress, and level 4 gives 1 and is
        // locked.
        Services.Level.GetGroupLevelsProgress(out var current, out _);
        return (levelIndex - current) switch
        {
            < 0 => LevelState.State.Done,
            0 => LevelState.State.InProgress,
            > 0 => LevelState.State.Locked,
        };
    }

    /// <summary>
    /// The blink has no end of its own, so it must be stopped when the pip is disabled or destroyed
    /// with the strip.
    /// </summary>
    protected override void WhenDisabled()
    {
        defaultLevelState.KillSequence();
        specialLevelState.KillSequence();
    }

    /// <summary>One look of the pip.</summary>
    public sealed class LevelState
    {
        const float BlinkScale = 1.3f;
        const float ScaleSeconds = 0.4f;
        const float FadeSeconds = 0.3f;

        public SceneObject stateRoot = null!;
        public Image levelDoneImage = null!;
        public Image levelProgressImage = null!;
        public Image levelLockedImage = null!;
        public Image levelBlinkImage = null!;

        /// <summary>
        /// Set only while the look blinks; Blink relies on it to tell whether there is anything to
        /// start or to stop.
        /// </summary>
        Sequence? inProgressSequence;

        public enum State
        {
            None,
            Done,
            InProgress,
            Locked,
        }

        /// <summary>
        /// At most one of the three images is shown; None hides them all. Any state but InProgress
        /// also stops the blink.
        /// </summary>
        public void SetState(State state)
        {
            levelDoneImage.Owner.IsActive = state == State.Done;
            levelProgressImage.Owner.IsActive = state == State.InProgress;
            levelLockedImage.Owner.IsActive = state == State.Locked;
            Blink(state == State.InProgress);
        }

        public void Blink(bool on)
        {
            if (on)
            {
                // A blink that is already running is kept, so setting the same state again does
                // not restart it from the middle of a swing.
                inProgressSequence ??= Tween
                    .Sequence()
                    .Append(BackAndForth(stateRoot.TweenScale(BlinkScale, ScaleSeconds)))
                    .Join(BackAndForth(levelBlinkImage.TweenAlpha(1, FadeSeconds)));
            }
            else if (inProgressSequence != null)
            {
                // The kill has to come first. It leaves the scale and alpha wherever the swing had
                // got to, so both are then put back to rest: full size, with the blink image
                // transparent.
                KillSequence();
                stateRoot.LocalScale = Vector3.One;
                levelBlinkImage.Color = Color.White.WithAlpha(0);
            }
        }

        /// <summary>
        /// Stops the swing where it is, without restoring the look, and does nothing when no blink
        /// runs. Clearing the field lets the next Blink start a new sequence.
        /// </summary>
        public void KillSequence()
        {
            inProgressSequence?.Kill();
            inProgressSequence = null;
        }

        /// <summary>
        /// Each tween loops by itself because their lengths differ: 0.4 seconds one way for the
        /// scale and 0.3 for the fade.
        /// </summary>
        static Tween BackAndForth(Tween tween) => tween.WithEase(Ease.Linear).WithLoops(Tween.Endless, LoopMode.Yoyo);
    }
}
